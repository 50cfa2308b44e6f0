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
    private const long SmallBudgetBytes = 24 << 20;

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
        window.Renderer.Budget = SmallBudgetBytes;
        game.Wait(1);
        CompareAfresh("an item's popup, with a small budget");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
