namespace OrchardKeep.Screens;

// STUB
public sealed class ProfilePopup : PopupSingleton<ProfilePopup>;
