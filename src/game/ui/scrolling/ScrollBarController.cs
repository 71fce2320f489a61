namespace OrchardKeep.UI;

/// <summary>A row of dots that follows a scroll position. Each dot's first child is its mark.</summary>
public sealed class ScrollBarController : Component
{
    public List<SceneObject> dotList = [];

    int preCurDos;

    /// <param name="pos">From 0 up to, but not including, 1.</param>
    public void SetProgress(float pos)
    {
        Log.Info($"cur per:{pos}");
        var dot = (int)MathF.Floor(pos * dotList.Count);
        if (dot == preCurDos || dot < 0 || dot >= dotList.Count)
            return;

        Log.Info($"cur dot:{dot}");
        dotList[preCurDos].Children[0].SetActive(false);
        dotList[dot].Children[0].SetActive(true);
        preCurDos = dot;
    }
}
