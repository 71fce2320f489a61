namespace OrchardKeep.Engine;

/// <summary>The layers, back to front: the world's, then the UI's.</summary>
public static class SortingLayer
{
    public const string Ground = "Ground";
    public const string Default = "Default";
    public const string YSorting = "YSortingLayer";
    public const string FrontGround = "FrontGround";
    public const string Hud = "Hud";
    public const string Screen = "Screen";
    public const string Popup = "Popup";
    public const string Panel = "Panel";
    public const string Tut = "Tut";

    /// <summary>What the device lays over the whole game.</summary>
    public const string System = "System";

    static readonly string[] order = [Ground, Default, YSorting, FrontGround, Hud, Screen, Popup, Panel, Tut, System];

    public static int IndexOf(string name) =>
        Array.IndexOf(order, name) is >= 0 and var index ? index : throw new ArgumentException($"There is no layer {name}.");
}
