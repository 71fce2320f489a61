namespace OrchardKeep.Screens;

// STUB
public sealed class QuestPopup : PopupSingleton<QuestPopup>;
