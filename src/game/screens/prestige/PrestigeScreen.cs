namespace OrchardKeep.Screens;

// STUB
public sealed class PrestigeScreen : ScreenSingleton<PrestigeScreen>;
