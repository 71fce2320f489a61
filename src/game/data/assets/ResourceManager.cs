/*
 * Fills dictionaries keyed by name once, then answers lookups from them. Init runs the four
 * loaders and sets its flag last, so starting the load over skips the work, while a loader that
 * throws leaves the flag unset and the next Init begins again. Before Init the getters find
 * nothing and return null, just as they do for an unknown name. The avatar dictionaries are static
 * and replaced whole by Init, so a reference taken earlier keeps the old content.
 */
namespace OrchardKeep.Data;

/// <summary>The preloaded sprites, materials and templates, each by its own name without its folders.</summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    public const string GRAY_SCALE_MAT = "GrayScale";
    public const string GRAY_SCALE_MAT_IN_MASK = "GrayScaleWithMask";

    public static Dictionary<string, Sprite> avaSkinList = [];
    public static Dictionary<string, Sprite> avaSkinIconList = [];
    public static Dictionary<string, Sprite> avaHairList = [];
    public static Dictionary<string, Sprite> avaASList = [];

    Dictionary<string, Sprite> spriteDic = [];
    Dictionary<string, Material> materialDic = [];
    Dictionary<string, Template> prefabDic = [];
    bool isInited;

    public void Init()
    {
        if (isInited)
            return;

        LoadSprite();
        LoadMaterial();
        LoadPrefab();
        LoadAvatarElement();
        isInited = true;
    }

    public Sprite? GetSprite(string name) => spriteDic.GetValueOrDefault(name);

    public Material? GetMaterial(string name) => materialDic.GetValueOrDefault(name);

    public Template? GetPrefab(string name) => prefabDic.GetValueOrDefault(name);

    void LoadSprite() => spriteDic = SpritesUnder("PreLoadSprites");

    void LoadMaterial() => materialDic = PreLoadMaterial.All().ToDictionary(material => material.Name);

    void LoadPrefab() => prefabDic = Templates.Under("PreLoadPrefabs").ToDictionary(template => template.Name);

    static void LoadAvatarElement()
    {
        avaSkinList = SpritesUnder("Sprites/Avatar/Skin");
        avaSkinIconList = SpritesUnder("Sprites/Avatar/SkinIcon");
        avaHairList = SpritesUnder("Sprites/Avatar/Hair");
        avaASList = SpritesUnder("Sprites/Avatar/Accessory");
    }

    /// <summary>
    /// Two sprites under one folder that share a name make ToDictionary throw; the avatar sets may
    /// reuse names among themselves, as each has its own dictionary.
    /// </summary>
    static Dictionary<string, Sprite> SpritesUnder(string folder) => Sprites.Under(folder).ToDictionary(sprite => sprite.Name);
}
