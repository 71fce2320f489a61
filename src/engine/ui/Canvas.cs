namespace OrchardKeep.Engine;

// STUB
/// <summary>Draws everything below it in the order of the hierarchy.</summary>
public sealed class Canvas : Drawable
{
    internal override bool IsSortedAlone => true;

    protected internal override void Draw(DrawList list) => DrawTree(Object, list);

    void DrawTree(SceneObject node, DrawList list)
    {
        if (!node.IsActive || (node != Object && node.Find<Canvas>() is not null))
            return;
        foreach (var component in node.Components)
        {
            if (component is Drawable { IsRunning: true } drawable and not Canvas)
                drawable.Draw(list);
        }

        foreach (var child in node.Children)
            DrawTree(child, list);
    }
}
