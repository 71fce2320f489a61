namespace OrchardKeep.Screens;

// STUB
public sealed class HeroCardScreen : ScreenSingleton<HeroCardScreen>;
