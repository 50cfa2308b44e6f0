namespace ProjectSaltmarrow.State;

/// <summary>Turns the tutorial's pages, round and round. Each page is a picture and a sentence.</summary>
public sealed class TutorialEffect(Image _tutorialImage, Label caption, Label pageNumber, string[] sentences) : Component
{
    public int TutorialCount;

    /// <summary>The index of the last page.</summary>
    public int TutorialMaxCount => sentences.Length - 1;

    public void TutorialNextButton() => ShowPage(TutorialCount == TutorialMaxCount ? 0 : TutorialCount + 1);

    public void TutorialPrevButton() => ShowPage(TutorialCount == 0 ? TutorialMaxCount : TutorialCount - 1);

    public void ShowPage(int page)
    {
        TutorialCount = page;
        _tutorialImage.Sprite = SpriteManager.Instance.TutorialSprite[page];
        caption.Text = sentences[page];
        pageNumber.Text = $"{page + 1} / {sentences.Length}";
    }

    protected override void OnFirstFrame() => ShowPage(0);
}
