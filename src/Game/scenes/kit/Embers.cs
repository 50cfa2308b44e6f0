namespace ProjectSaltmarrow.Scenes;

internal static class Embers
{
    /// <summary>A spark that waits below the canvas until its <see cref="CenterEffect"/> sends it up.</summary>
    public static Image Rising(string name, string picture = "UI/Ember") =>
        Kit.Picture(picture, 24, 24).Named(name).At(0, CenterEffect.StartY).Carrying(new CenterEffect());
}
