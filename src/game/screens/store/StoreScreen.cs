namespace OrchardKeep.Screens;

// STUB
public sealed class StoreScreen : ScreenSingleton<StoreScreen>;
