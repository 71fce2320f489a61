namespace OrchardKeep.Screens;

/// <summary>How a hero kind and a rarity appear in the interface.</summary>
public static class HeroLooks
{
    public static IEnumerable<CARD_ATT> Kinds => Enum.GetValues<CARD_ATT>().Where(kind => kind != CARD_ATT.NONE);

    /// <summary>Names both the still portrait and the template of the moving figure.</summary>
    public static string IconOf(CARD_ATT kind) => $"{kind}_ICON";

    public static string NameOf(CARD_ATT kind) => Localization.GetString($"CARD_{kind}");

    public static string KeyOf(CARD_RARITY rarity) => $"CARD_RARITY_{rarity}";

    public static Color ColorOf(CARD_RARITY rarity) => FormatUtil.GetColorFromCode(GamePlayUtil.GetCardRarityColor(rarity));

    /// <summary>The rarity's colour as light: for rays, sparks and backdrops.</summary>
    public static Color LightOf(CARD_RARITY rarity) => Color.Lerp(ColorOf(rarity), Color.White, 0.4f);

    /// <summary>The hero's description, with the present values of its ability filled in.</summary>
    public static string Describe(CARD_ATT kind)
    {
        var (code, key) = (kind.ToString(), $"{kind}_DES");
        if (ConfigHelper.GetUnitAllyCfg(code)?.abilities is not [var name, ..])
            return Localization.GetString(key);

        var ability = GamePlayUtil.BuildAbilityInfo(name, code);
        var effect = ConfigHelper.GetAbilityCfg(name)?.atkEffect is { Length: > 0 } effectName
            ? GamePlayUtil.BuildEffectInfo(effectName, code)
            : new EffectInfo();
        var chance = Percent(ability.value1);
        return kind switch
        {
            CARD_ATT.GRAPE => Localization.Format(key, chance, Percent(ability.value2)),
            CARD_ATT.PEAR => Localization.Format(key, chance, Percent(effect.value1), GamePlayUtil.FormatDecimal(effect.value2)),
            CARD_ATT.APPLE => Localization.Format(key, chance, Percent(ability.value3)),
            CARD_ATT.COCONUT => Localization.Format(key, chance, GamePlayUtil.FormatDecimal(effect.value1)),
            _ => Localization.GetString(key),
        };

        static string Percent(float value) => FormatUtil.FormatPercentValue(value);
    }

    /// <summary>A figure that idles on while the game is paused.</summary>
    public static Skeleton Idling(string name) => new Skeleton(name) { RealTime = true }.Looping("idle");

    /// <summary>A burst of sparks that waits to be played.</summary>
    public static ParticleSystem Sparks(float reach) => new ParticleSystem
    {
        Pictures = [Sprites.Get("ui/effects/sparkle")],
        Tints = [Color.White, Palette.Gold],
        IsRealTime = true,
        Duration = 0.1f,
        Burst = 22,
        Lifetime = (0.45f, 0.85f),
        Speed = (reach * 2, reach * 5),
        Size = (20 + reach * 0.03f, 36 + reach * 0.1f),
        Spin = (-180, 180),
        Drag = 4,
    }.Size(0);

    /// <summary>Each hero idling, with its feet on the holder.</summary>
    [Template("PreLoadPrefabs/UI/Icons/")]
    static IEnumerable<Template> Figures() => Kinds.Select(kind => new Template(IconOf(kind), () => Idling(kind.ToString())));
}
