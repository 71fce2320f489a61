namespace OrchardKeep.Screens;

/// <summary>Lets a tutorial character's portrait talk while its line is being typed.</summary>
public sealed class TalkingFace : Component
{
    const float PortraitScale = 1.9f;

    /// <summary>Each names the portrait's template, its skeleton and the text of the character's name.</summary>
    public const string Banana = "TUT_NPC_BANANA", Corn = "TUT_NPC_CORN", Enemy = "TUT_NPC_ENEMY";

    Skeleton portrait = null!;
    TutNPC? npc;

    protected override void OnCreate() => (portrait, npc) = (Object.Get<Skeleton>(), Object.FindAbove<TutNPC>());

    // The character itself goes back to "idle" at the end of each line, and a special clip is left alone.
    protected override void OnLateFrame()
    {
        if (npc is { isSpeaking: true } && portrait.Clip == "idle")
            portrait.Play("talk", loop: true);
    }

    [Template("PreLoadPrefabs/UI/Icons/")]
    static IEnumerable<Template> Portraits() => [Portrait(Banana, x: 20), Portrait(Corn, x: 70), Portrait(Enemy, x: -110)];

    /// <param name="x">Keeps a wide character inside the view.</param>
    static Template Portrait(string name, float x) => new(name, () =>
        Ui.Box(HeroLooks.Idling(name).And(new TalkingFace()).Scaled(PortraitScale).At(x, 44)));
}
