namespace OrchardKeep.Engine;

/// <summary>Below this object, nothing is drawn or hit outside its rectangle.</summary>
public sealed class Mask : Component;
