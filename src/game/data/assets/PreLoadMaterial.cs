/*
 * Builds the materials that ResourceManager.LoadMaterial keys by name, so a name occurring twice
 * among the grey, resource and DeadFx ones makes that load throw.
 */
namespace OrchardKeep.Data;

/// <summary>The materials that <see cref="ResourceManager"/> serves by name.</summary>
static class PreLoadMaterial
{
    public static IEnumerable<Material> All() =>
    [
        new(ResourceManager.GRAY_SCALE_MAT) { IsGrey = true },
        new(ResourceManager.GRAY_SCALE_MAT_IN_MASK) { IsGrey = true },
        .. Enum.GetNames<RESOURCE_TYPE>()
            .Select(name => new Material(name) { Sprites = [Sprites.Get("PreLoadSprites/resources/" + name)] }),
        .. DeadFx.Materials(),
    ];
}
