namespace OrchardKeep.Engine;

/// <summary>A scene on its way in. It is built at the end of a frame and, once allowed, activated.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is ready and held back.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool isAdditive)
    {
        Name = name;
        IsAdditive = isAdditive;
    }

    public string Name { get; }

    public bool IsAdditive { get; }

    /// <summary>Clear it to hold the scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
