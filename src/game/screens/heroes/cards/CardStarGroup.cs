namespace OrchardKeep.Screens;

/// <summary>A row of stars for a rank; the first rank has none.</summary>
public sealed class CardStarGroup : Component
{
    const int MostStars = 5;

    public List<SceneObject> stars = [];

    public void SetCount(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < count - 1);
    }

    [Template("PreLoadPrefabs/UI/Items/")]
    static RowLayout Layout(CardStarGroup group)
    {
        group.stars.AddRange(Enumerable.Range(0, MostStars).Select(_ => Theme.Icon("star", 44).Object));
        return Ui.Row(0, [.. group.stars]).Size(CardUIItem.Width, 44);
    }
}
