namespace OrchardKeep.UI;

/// <summary>The colour of a button or a bar, by what it means. Each has its sprites in ui/buttons and ui/bars.</summary>
public enum Tone
{
    /// <summary>Green: go ahead, claim, buy.</summary>
    Confirm,

    /// <summary>Gold: what is chosen or special.</summary>
    Gold,

    /// <summary>Red: close, give up, destroy.</summary>
    Danger,

    /// <summary>Blue: advertisements and side actions.</summary>
    Info,

    /// <summary>Purple: gems and prestige.</summary>
    Magic,

    /// <summary>Wood: cancel, go back.</summary>
    Plain,

    /// <summary>Parchment: the ground for a coloured icon.</summary>
    Paper,

    Disabled,
}

public static class Tones
{
    extension(Tone tone)
    {
        public Sprite ButtonSprite => Sprites.Get("ui/buttons/" + NameOf(tone));

        public Sprite RoundSprite => Sprites.Get("ui/buttons/round_" + NameOf(tone));

        public Sprite BarSprite => Sprites.Get("ui/bars/" + NameOf(tone));
    }

    static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
