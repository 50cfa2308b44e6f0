/*
 * Plays typing and a mouse click that arrive in the same poll, against the whole game. The test
 * opens the coupon popup by taps, queues the code's strokes and then the click on the apply
 * button, and forwards both queues in one call. The coupon pays out only if the field has the
 * whole code before the click is handled.
 */
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Driver;
using KeyboardKey = Raylib_cs.KeyboardKey;
using Stroke = ProjectSaltmarrow.Desktop.Windowing.KeyEvents.Stroke;

namespace ProjectSaltmarrow.Tests.Desktop.Windowing;

/// <summary>What the window layer hands on from a single poll, as the window's callbacks queue it.</summary>
public class OnePollTests
{
    private static readonly Viewport Window = new(540, 960);

    [Fact]
    public void LettersTypedAndTheClickThatAppliesThemInOnePollRedeemTheCoupon()
    {
        using var game = new GameDriver();
        game.Launch().EnterGame();
        foreach (var control in (string[])["Button", "PopupUIConfigButton", "PopupUICouponButton", "PopupUICouponInputField"])
            game.Tap($"Option{control}");
        // Queued clicks are in window pixels, so the button's place is converted through the
        // viewport.
        var apply = Vector2.Transform(game.Reach(game.Find("OptionPopupUICouponApplyButton")), Window.ToPixels);
        var diamonds = game.Store.Dia;

        foreach (var letter in "DIAMOND")
        {
            KeyEvents.Pending.Enqueue(new Stroke(0, (KeyboardKey)letter, Repeated: false, Command: false));
            KeyEvents.Pending.Enqueue(new Stroke(letter, KeyboardKey.Null, Repeated: false, Command: false));
        }
        // The third value says how many strokes were queued before the click: two for each of
        // seven letters, so 14 for press and release alike.
        ButtonEvents.Pending.Enqueue((true, apply, KeyEvents.Pending.Count));
        ButtonEvents.Pending.Enqueue((false, apply, KeyEvents.Pending.Count));
        ButtonEvents.ForwardInOrder(game.Runtime.Input, Window, () => null);

        game.WaitUntil(() => game.Store.Dia > diamonds, maxSeconds: 10);
        Assert.Equal(diamonds + 300, game.Store.Dia);
    }
}
