namespace ProjectSaltmarrow.Engine;

/// <summary>A component that is stepped after the input and before the timed routines.</summary>
public interface IUpdate
{
    void Update();
}
