namespace ProjectSaltmarrow.Engine;

/// <summary>A scene object, or a component standing for the object that carries it.</summary>
public interface INode
{
    SceneObject Owner { get; }
}
