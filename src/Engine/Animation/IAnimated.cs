namespace ProjectSaltmarrow.Engine;

/// <summary>Skeletons and tweens: stepped after the timed routines and before the late steps.</summary>
internal interface IAnimated
{
    void Animate();
}
