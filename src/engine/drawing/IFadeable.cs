namespace OrchardKeep.Engine;

/// <summary>Whatever tweens and clips can fade.</summary>
public interface IFadeable : ISceneNode
{
    float Alpha { get; set; }
}
