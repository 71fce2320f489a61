namespace OrchardKeep.Screens;

// STUB
public sealed class LeaderBoardPopup : PopupSingleton<LeaderBoardPopup>;
