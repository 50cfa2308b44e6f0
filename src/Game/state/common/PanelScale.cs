namespace ProjectSaltmarrow.State;

/// <summary>Panels and lists are hidden by scale, so that they stay active and keep being stepped.</summary>
public static class PanelScale
{
    private static readonly Vector2 _onUIScale = new(1, 1);
    private static readonly Vector2 _offUIScale = new(0, 1);

    extension(SceneObject panel)
    {
        public bool IsUnfolded
        {
            get => panel.Scale == _onUIScale;
            set => panel.Scale = value ? _onUIScale : _offUIScale;
        }
    }
}
