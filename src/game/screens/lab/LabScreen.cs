namespace OrchardKeep.Screens;

// STUB
public sealed class LabScreen : ScreenSingleton<LabScreen>;
