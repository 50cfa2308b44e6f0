/*
 * Adds the postbox to the game's layers. Add registers the row template, creates the PostManager
 * with its system and entity, and then builds the button with its alarm mark and the popup,
 * storing their parts in the manager's fields. No rows are made here: Post is the factory
 * registered for them.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The postbox, its button in the top bar, and the template of a post.</summary>
internal static class PostboxPopup
{
    /// <summary>
    /// The list's height holds three rows of 450 with 12 units over. The cards are made smaller
    /// than the pitch, which leaves gaps between them.
    /// </summary>
    private const float ListWidth = 1120, ListHeight = 1362, RowPitch = 450;

    public static void Add(GameLayers layers)
    {
        // Registered before the manager exists, so that the path is known whenever it asks for a
        // row.
        Runtime.Current.AddTemplate(PostManager.RowPath, Post);
        var post = new PostManager();
        layers.Managers.With(Logic(post, new PostSystem(), new PostEntity()));
        layers.Bars.With(RoundButton("PostButton", "MENU_POST", post.PostButton).At(TopBar.PostboxX, TopBar.Y)
            .With(post.PostButtonAlarmImageObj = Alarm().At(44, 42)));
        // The list and the message for an empty postbox occupy the same inset, and each has its
        // own field in the manager so that it can be switched separately.
        layers.Popups.With(post.PostPopupUI = Popup("PostPopupUI", "우편함", 1240, 1700,
                Picture("UI/Inset", ListWidth + 20, ListHeight + 20).At(0, 69).With(
                    post.PostPopupUIListViewRectTr =
                        ScrollList("PostPopupUIListView", ListWidth, ListHeight, out post.PostPopupUIContentRectTr, RowPitch),
                    post.PostPopupUITextObj = Column(30,
                        Icon("MENU_POST", 300).Tinted(Palette.Lilac with { A = 0.6f }),
                        Text("도착한 우편이 없습니다.", 900, 80, size: 52).Tinted(Palette.Lilac))),
                post.PostPopupUIPostListCountText = Text("", 680, 80).Aligned(Anchor.Left).At(-215, -722),
                TextButton("PostAllGetButton", "모두 받기", post.PostAllGetButton).At(375, -722))
            .Closable("PostPopupUICloseButton", post.PostPopupUICloseButton));
        // The content object exists only once ScrollList has filled its out argument. Both fields
        // refer to that same object.
        post.PostPopupUIListObj = post.PostPopupUIContentRectTr;
    }

    /// <summary>
    /// Each call makes a new component and a new card, so rows share no labels. The button gets no
    /// action here; it is reachable through PostGetButton.
    /// </summary>
    private static Image Post()
    {
        var row = new PostComponent();
        return Picture("UI/Card", ListWidth - 40, RowPitch - 16).Carrying(row).With(
            Icon("MENU_POST", 96).At(-455, 146),
            row.PostNameText = Text("", 880, 80, size: 52).Aligned(Anchor.Left).Tinted(Palette.Gold).At(55, 146),
            Picture("UI/Divider", 1000, 24).At(0, 82),
            Picture("UI/Slot", 250, 250).At(-385, -66).With(row.PostImage = Picture(null, 180, 180)),
            row.PostInfoText = Text("", 480, 80, size: 52).Aligned(Anchor.Left).At(0, -22),
            Icon("MENU_TIMER", 60).At(-210, -110),
            row.PostLimitTimeText = Text("", 400, 60, size: 42).Aligned(Anchor.Left).Tinted(Palette.Lilac).At(35, -110),
            row.PostGetButton = TextButton("PostGetButton", "받기", null, Teal, 250, 140).At(380, -66));
    }
}
