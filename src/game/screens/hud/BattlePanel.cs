namespace OrchardKeep.Screens;

// STUB
public sealed class BattlePanel : UIPanelSingleton<BattlePanel>;
