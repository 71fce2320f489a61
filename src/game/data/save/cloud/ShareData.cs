/*
 * Describes a player's look by three part codes.
 */
namespace OrchardKeep.Data;

public sealed class ShareData
{
    public AvatarData avatar = new();
}

public sealed record AvatarData
{
    public string skin = "SK2";
    public string hair = "H0";
    public string accessory = "AS0";

    public AvatarData()
    {
    }

    /// <summary>
    /// A with expression runs this as well, so a new field must be copied here.
    /// </summary>
    public AvatarData(AvatarData other) => (skin, hair, accessory) = (other.skin, other.hair, other.accessory);
}
