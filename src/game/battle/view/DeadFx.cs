namespace OrchardKeep.Battle;

/// <summary>The burst of a dying enemy.</summary>
public sealed partial class DeadFx : Component
{
    /// <summary>Its material decides which fruit's pieces fly.</summary>
    public required ParticleSystem particle;

    public ParticleSystem[] particleComponent = [];

    /// <param name="materialName">Empty keeps the present material.</param>
    public void Play(string materialName)
    {
        if (!DataManager.userData.settingData.IsFx)
            return;
        Object.SetActive(true);
        if (materialName != "")
            particle.Material = ResourceManager.Instance.GetMaterial(materialName);
        particle.Restart();
    }
}
