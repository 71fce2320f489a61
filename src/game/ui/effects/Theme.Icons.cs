/*
 * Makes an icon holder that stays empty until SetIcon is called.
 */
namespace OrchardKeep.UI;

public static partial class Theme
{
    public static PrefabIcon PrefabIcon(float size) => new PrefabIcon().Size(size);
}
