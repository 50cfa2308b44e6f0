/*
 * Checks the shipped content against what the game asks of it: the resources of both scenes, the
 * pictures, the skeletons' animations, skins and events, and the font's letters. Each test reads
 * through one ContentLibrary, and two of them also require its Problems list to be empty after
 * their lookups. Only the scene test runs a game; the others read the content folder directly, and
 * the font test also searches the game's source.
 */
using System.Text.RegularExpressions;
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Spr.Manager;
using SkiaSharp;

namespace ProjectSaltmarrow.Tests.Content;

public class ShippedArtTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the problems found by one test are not seen by
    /// another.
    /// </summary>
    private readonly ContentLibrary _content = new(ContentLibrary.Locate());

    [Fact]
    public void BothScenesFindEveryResourceThatTheyName()
    {
        using var game = new GameDriver { Content = _content };
        game.Settings.TestPanel = true;
        game.Launch().EnterGame().Wait(1);
        Assert.Empty(_content.Problems);
        // An empty problem list says little if nothing was looked up, so one loaded sprite is also
        // checked by name.
        Assert.Equal("Monster01", SpriteManager.Instance.MonsterSprite[0]?.Name);
    }

    [Fact]
    public void EveryPictureDrawsSomethingAndNoTwoAreAlike()
    {
        var looks = _content.Sprites("").ToLookup(sprite =>
        {
            // Sprites are grouped by their pixels at 48 by 48; a picture that fails to load and
            // one whose bytes are all zero share the key "nothing".
            using var bitmap = VectorPicture.Load(sprite.File)?.Rasterise(48, 48);
            return bitmap is null || !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0)
                ? "nothing"
                : Convert.ToBase64String(bitmap.Bytes);
        });
        // A lookup gives an empty sequence for a missing key, so this also fails if the empty
        // sprite starts to draw something.
        Assert.Equal([$"UI/{SpriteManager.EmptySpriteName}"], looks["nothing"].Select(sprite => sprite.Path));
        Assert.Empty(looks.Where(look => look.Count() > 1).Select(look => string.Join(" = ", look)));
    }

    [Theory]
    [InlineData("Wizard", "animation", "normal|skin1|skin2|skin3|skin4|atk buff|atkspd buff|cri buff")]
    [InlineData("Projectile", "", "main atk|auto skill1|auto skill2|auto skill3|auto skill4|auto skill5")]
    [InlineData("RuneUse", "flame|chaos|thunderstorm|time|cri", "")]
    [InlineData("Hit", "beshot", "")]
    [InlineData("MergeSparkle", "paticle", "")]
    [InlineData("Chest", "box_event", "")]
    [InlineData("Carrier|Rune/Flame|Rune/Chaos|Rune/Thunderstorm|Rune/Time|Rune/Critical", "animation", "")]
    public void SkeletonsHaveTheAnimationsAndSkinsThatTheGamePlays(string skeletons, string animations, string skins)
    {
        // Dropping empty entries turns "" into no names, so a row with no skins or animations
        // checks none of them. Except works one way: a skeleton may have more than the row lists.
        static string[] Names(string list) => list.Split('|', StringSplitOptions.RemoveEmptyEntries);
        foreach (var skeleton in Names(skeletons).Select(path => _content.Skeleton(path)!))
        {
            Assert.Empty(Names(animations).Except(skeleton.Animations.Keys));
            Assert.Empty(Names(skins).Except(skeleton.SkinNames));
        }
    }

    [Fact]
    public void EveryMergeAttackAndTheFlameHitOnceInTimeAndAllElevenSoundsAreUsed()
    {
        // The indexer throws if a skeleton lacks "animation", which fails the test before any
        // event is checked.
        var attacks = Enumerable.Range(1, MergeComponent.MaxLevel).Select(level => $"Merge/Level{level}").Append("Rune/Flame")
            .Select(path => _content.Skeleton(path)!.Animations["animation"]).ToList();
        Assert.All(attacks, attack =>
        {
            Assert.Single(attack.Events, each => each.Name == "hit");
            Assert.True(attack.Duration <= WizardMergeAttackDB.LifeSeconds);
        });
        // Both sides use the same ordering, so it does not matter that sound10 may sort before
        // sound2. An unknown event name fails as surely as a missing sound.
        Assert.Equal(
            Enumerable.Range(1, 11).Select(number => $"sound{number}").Append("hit").Order(),
            attacks.SelectMany(attack => attack.Events).Select(each => each.Name).Distinct().Order());
        Assert.Empty(_content.Problems);
    }

    [Fact]
    public void TheFontHasEveryLetterOfTheTablesTheBackendFileAndTheCode()
    {
        // Only lines that begin with // are skipped; quoted text in a comment after code still
        // counts.
        var code = Directory.GetFiles(Path.Combine(_content.Folder, "../src/Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//"))
            .SelectMany(line => Regex.Matches(line, "\"[^\"]*\"")).Select(quoted => quoted.Value);
        string[] files = ["tables/StringTable.csv", "backend.json"];
        var letters = files.Select(file => File.ReadAllText(Path.Combine(_content.Folder, file))).Concat(code)
            .SelectMany(text => text).Where(letter => !char.IsControl(letter)).ToHashSet();

        using var font = new SKFont(KoreanFont.Find(""));
        // An empty set would pass the next check, so one expected letter shows that the gathering
        // worked.
        Assert.Contains('▶', letters);
        Assert.DoesNotContain(letters, letter => !font.ContainsGlyph(letter));
    }
}
