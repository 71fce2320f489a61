namespace OrchardKeep.UI;

public enum VIDEO_BT_STATE
{
    /// <summary>Its owner offers nothing now.</summary>
    DISABLE,

    /// <summary>No advertisement is ready.</summary>
    INACTIVE,

    ACTIVE,

    /// <summary>A click pays without an advertisement.</summary>
    REMOVE_ADS,
}
