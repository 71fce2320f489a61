namespace OrchardKeep.Battle;

/// <summary>The burst of a dying enemy.</summary>
public sealed partial class DeadFx : Component
{
    /// <summary>Its material decides which fruit's pieces fly.</summary>
    public required ParticleSystem particle;

    public ParticleSystem[] particleComponent = [];

    ParticleSystem? stain;

    /// <param name="materialName">Empty keeps the present material.</param>
    public void Play(string materialName)
    {
        if (!DataManager.userData.settingData.IsFx)
            return;
        Object.SetActive(true);
        if (materialName != "")
            particle.Material = ResourceManager.Instance.GetMaterial(materialName);
        stain?.Color = Color.Hex(SkinJuice.Of(particle.Material?.Name), alpha: 0.7f);
        particle.Restart();
    }
}
