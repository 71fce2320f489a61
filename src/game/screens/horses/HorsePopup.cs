namespace OrchardKeep.Screens;

// STUB
public sealed class HorsePopup : PopupSingleton<HorsePopup>;
