namespace OrchardKeep.UI;

/// <summary>Panels that share a layer, from back to front. All are in front of a canvas that sets no order.</summary>
public enum PanelOrder { Tabs = 10, Alert = 20, TopBar = 30, Rewards = 40, Fade = 50 }
