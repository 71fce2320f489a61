/*
 * Fixes the strings that identify store products and sorts them into groups. Each code is its
 * constant's own name, so renaming a constant changes the key that ShopConfig.GetProdcutConfig
 * looks up and orphans the entries already stored under the old one. The lists and the checks
 * below work on these same strings.
 */
namespace OrchardKeep.Data;

/// <summary>The store's product codes. They key the configuration's products and the save's owned ones.</summary>
public static class ProductCodeName
{
    public const string BEGINNER_PACK = nameof(BEGINNER_PACK);
    public const string MASTER_PACK = nameof(MASTER_PACK);
    public const string LEGEND_PACK = nameof(LEGEND_PACK);
    public const string REMOVE_ADS = nameof(REMOVE_ADS);
    public const string AUTO_BATTLE = nameof(AUTO_BATTLE);
    public const string PREMIUM_PACK = nameof(PREMIUM_PACK);
    public const string SUB_PREMIUM_PASS = nameof(SUB_PREMIUM_PASS);
    public const string SUB_LIGHT_PASS = nameof(SUB_LIGHT_PASS);
    public const string EXTRA_GOLD = nameof(EXTRA_GOLD);
    public const string GAME_SPEED = nameof(GAME_SPEED);
    public const string IDLE_GEM = nameof(IDLE_GEM);
    public const string CARD_SLOT = nameof(CARD_SLOT);
    public const string CARD_SLOT2 = nameof(CARD_SLOT2);
    public const string HORSE_SLOT = nameof(HORSE_SLOT);
    public const string HORSE_SLOT_2 = nameof(HORSE_SLOT_2);
    public const string GEM_FREE = nameof(GEM_FREE);
    public const string GEM_PACK1 = nameof(GEM_PACK1);
    public const string GEM_PACK2 = nameof(GEM_PACK2);
    public const string GEM_PACK3 = nameof(GEM_PACK3);
    public const string ADS_TICKET_PACK1 = nameof(ADS_TICKET_PACK1);
    public const string ADS_TICKET_PACK2 = nameof(ADS_TICKET_PACK2);
    public const string ADS_TICKET_PACK3 = nameof(ADS_TICKET_PACK3);

    /// <summary>
    /// Not every code is here: AUTO_BATTLE, the horse slots, GEM_FREE and the ticket packs are left
    /// out, so a new constant joins only when it is added by hand.
    /// </summary>
    public static readonly IReadOnlyList<string> allProductList =
    [
        BEGINNER_PACK, MASTER_PACK, LEGEND_PACK, REMOVE_ADS, PREMIUM_PACK, SUB_PREMIUM_PASS, SUB_LIGHT_PASS,
        EXTRA_GOLD, GAME_SPEED, IDLE_GEM, CARD_SLOT, CARD_SLOT2, GEM_PACK1, GEM_PACK2, GEM_PACK3,
    ];

    public static readonly IReadOnlyList<string> goldPacks = [BEGINNER_PACK, MASTER_PACK, LEGEND_PACK];
    public static readonly IReadOnlyList<string> allGemsPackList = [GEM_FREE, GEM_PACK1, GEM_PACK2, GEM_PACK3];

    public static bool IsGoldPack(string code) => goldPacks.Contains(code);

    /// <summary>
    /// Matches on a part of the code, case-sensitively: GEM_PACK2 passes, but GEM_FREE does not,
    /// although allGemsPackList holds it. A null code throws.
    /// </summary>
    public static bool IsGemPack(string code) => code.Contains("GEM_PACK", StringComparison.Ordinal);

    /// <summary>The store sells no crystals.</summary>
    public static bool IsCrystalPack(string code) => false;
}
