namespace ProjectSaltmarrow.Engine;

/// <summary>A component that is stepped last in every step.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
