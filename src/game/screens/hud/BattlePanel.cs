/*
 * Offers the battle HUD's update calls as methods with empty bodies, so calling them changes
 * nothing on screen. Its layout is a bare canvas on the HUD layer.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class BattlePanel : UIPanelSingleton<BattlePanel>
{
    public void UpdateLevelProgress(float level, float goldBonus) { }
    public void SetShowCallBossBt(bool isShow) { }
    public void SwitchGoldLevelUI(bool isGold) { }
    public void UpdateStageLevelInfo() { }
    public void ShowAdBonus(ADS_BONUS_TYPE type) { }
    public void UpdateKingFruitBt() { }
    public void SetGameSpeedTx(string text) { }
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(BattlePanel _) => Ui.Canvas(SortingLayer.Hud).Object;
}
