using System.Runtime.InteropServices;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Tests.Game.Equipment;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

/// <summary>
/// The renderer's caches and its batch against a reference drawing made fresh, which draws each quad alone with each
/// picture in a texture of its own, in a real window of this process.
/// </summary>
public sealed class KeptPictureTests
{
    private const int Tolerance = 4;

    [LinuxFact]
    public void BusyScenesDrawnFromTheKeptPictureMatchTheSlowWay()
    {
        using var desktop = new VirtualDesktop();
        // The window library reads the display from the process's own environment, which .NET keeps apart from its copy.
        SetEnvironment("DISPLAY", desktop.Display, overwrite: 1);
        using var game = GameDriver.NewGame(store =>
        {
            BusyBattle.Arrange(store);
            store.Own(1, copies: 3);
        });
        BusyBattle.ToughenMonster(1e4);
        using var window = new GameWindow(new ArtLibrary(game.Content), KoreanFont.Find(""), height: 720);
        window.Draw(game.Runtime);

        void Compare(string scene)
        {
            var (kept, reference) = window.DrawBothWays(game.Runtime);
            var (most, pixels) = kept.Difference(reference, Tolerance);
            Assert.True(pixels == 0, $"{scene}: {pixels} pixels differ by up to {most} levels.");
        }
        void CompareAfresh(string scene)
        {
            window.Renderer.StartAfresh();
            Compare($"{scene}, after the bitmaps started afresh");
        }

        BusyBattle.PlaySecond(game);
        Compare("a throw");
        game.Throw(3);
        game.Wait(0.3);
        Compare("a throw's blow");
        // What was kept of the battle must not outlive the bitmaps that it was drawn from.
        CompareAfresh("a throw's blow");
        game.Tap("EquipObjButton");
        game.Wait(1);
        Compare("the equipment");

        // Half grown in, the popup stands under a zoom.
        game.Tap(EquipSystem.EquipEnt.EquipComp[0]);
        game.Wait(0.1);
        Compare("an item's popup, opening");
        game.Wait(1);
        CompareAfresh("an item's popup, open");
    }

    /// <summary>
    /// Two pictures of one size change places just as the bitmaps start afresh: each is made again where the other lay
    /// before, so nothing that was kept of the still window may be copied.
    /// </summary>
    [LinuxFact]
    public void PicturesThatChangePlacesAsTheBitmapsStartAfreshAreNotCopiedFromWhatWasKept()
    {
        var folder = Directory.CreateTempSubdirectory("swap").FullName;
        try
        {
            foreach (var (name, colour) in new[] { ("Red", "#d02020"), ("Blue", "#2040d0") })
            {
                Directory.CreateDirectory(Path.Combine(folder, "art"));
                File.WriteAllText(Path.Combine(folder, "art", $"{name}.svg"),
                    $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="45" fill="{colour}"/></svg>""");
            }
            using var desktop = new VirtualDesktop();
            SetEnvironment("DISPLAY", desktop.Display, overwrite: 1);
            var content = new ContentLibrary(folder);
            using var runtime = new Runtime(content, new Random(1));
            var (red, blue) = (content.Sprite("Red"), content.Sprite("Blue"));
            var (left, right) = (new Image { Sprite = red }, new Image { Sprite = blue });
            runtime.SceneRoot.With(new SceneObject().With(
                new SceneObject().Sized(400, 400).At(-300, 1280).Carrying(left),
                new SceneObject().Sized(400, 400).At(300, 1280).Carrying(right)));
            runtime.Step();
            using var window = new GameWindow(new ArtLibrary(content), KoreanFont.Find(""), height: 720);
            window.Draw(runtime);
            window.DrawBothWays(runtime);

            (left.Sprite, right.Sprite) = (blue, red);
            window.Renderer.StartAfresh();
            var (kept, reference) = window.DrawBothWays(runtime);
            var (most, pixels) = kept.Difference(reference, Tolerance);
            Assert.True(pixels == 0, $"{pixels} pixels differ by up to {most} levels.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
