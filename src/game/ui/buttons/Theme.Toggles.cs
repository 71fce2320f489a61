/*
 * Builds two ready-made toggles, one that swaps its own sprite and one that shows or hides a tick.
 */
namespace OrchardKeep.UI;

public static partial class Theme
{
    public static ToggleButton Switch()
    {
        var (on, off) = (Sprites.Get("ui/buttons/switch_on"), Sprites.Get("ui/buttons/switch_off"));
        return Pressable(Ui.Image(off)).Named(nameof(Switch)).Object.Add(new ToggleButton { onImge = on, offImage = off });
    }

    public static ToggleButtonGo CheckBox(float size = 76)
    {
        // Inactive to match the initial IsToggled, because creation does not call Draw.
        var tick = Icon("tick", size * 1.05f).At(size * 0.1f, size * 0.1f).Inactive();
        return Pressable(Frame("field").Size(size), tick).Named(nameof(CheckBox))
            .Object.Add(new ToggleButtonGo { onImge = tick.Object });
    }
}
