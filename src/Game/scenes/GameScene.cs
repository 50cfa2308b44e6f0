/*
 * Puts the whole game scene together as one tree of layers. Build creates the layers and the hub,
 * then passes them to each screen's Add, which fills the layers, and last groups the layers back
 * to front. The merge manager and the shop manager are created here because several screens must
 * work on the same one.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The scene in which the game is played: every screen adds itself to its layers.</summary>
internal static class GameScene
{
    private const int EmberCount = 10;

    public static INode Build()
    {
        var layers = new GameLayers();
        var hub = layers.Hub;
        layers.Managers.With(Logic(hub), Sounds(hub), Logic(new RewardedAdsManager()));
        layers.Panels.With(
            Picture("UI/BoardBack", Canvas.Width, 1500).Target().At(0, 970),
            Group("Embers", Enumerable.Range(0, EmberCount).Select(_ => Embers.Rising("CenterEffect"))));
        // The backdrop goes in before any screen adds a popup, so that it lies behind them and not
        // over them.
        layers.Popups.With(hub.PopupUIImageBack = Backdrop("PopupUIImageBack").Owner.Hidden());

        var board = new MergeManager();
        BattleField.Add(layers, board);
        BoardScreen.Add(layers, board);
        GiftPopup.Add(layers, board);
        DungeonScreen.Add(layers);
        TopBar.Add(layers);
        TabBar.Add(layers);

        EnchantScreen.Add(layers);
        EquipScreen.Add(layers);

        QuestScreen.Add(layers);
        PostboxPopup.Add(layers);

        var shop = new ShopManager();
        ShopScreen.Add(layers, shop);
        SkinPopup.Add(layers, shop);
        RebirthPopup.Add(layers);
        ResultPopup.Add(layers, shop);

        OptionPopup.Add(layers);
        TutorialPopup.Add(layers);
        QuitPopup.Add(layers);
        if (GameHost.Settings.TestPanel)
            TestPanel.Add(layers, board);

        return Group(GameManager.GameSceneName,
            layers.Managers, layers.Field, layers.Panels, layers.Bars,
            Logic(new UICanvasRay()),
            layers.Popups, layers.Results, Topmost(hub));
    }

    private static SceneObject Sounds(GameSceneManager hub) => Group("Sound",
        Logic(hub.EffectSoundEffect = new SoundEffect(), hub.EffectSound = new AudioSource()),
        Logic(hub.BackgroundMusicEffect = new SoundBackground(), hub.BackGroundMusic = new AudioSource()));

    /// <summary>
    /// This group comes last in the scene, so the tooltip and the toast show even over the result
    /// popup. The fade stands last within it, so that it covers those two as well. The tooltip and
    /// the fade start hidden, and the toast is stored under two fields that name the same object.
    /// </summary>
    private static SceneObject Topmost(GameSceneManager hub) => Group("Topmost",
        hub.ToolTipUI =
            Picture("UI/Toast", 420, 420).With(hub.ToolTipUIImage = Picture(null, 340, 340)).At(0, 1280).Owner.Hidden(),
        hub.ToastMessageUI = hub.ToastMessageUIRectTr = Toast("", 600, out hub.ToastMessageUIText),
        hub.FadeImageObj = Backdrop("FadeImageObj", opacity: 0).Carrying(new FadeEffect()).Owner.Hidden());
}
