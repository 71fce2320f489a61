namespace OrchardKeep.Engine;

/// <summary>An object, or a component standing for its object, so that templates can nest either.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
