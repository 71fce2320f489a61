/*
 * Records finished tutorials and guides under their enum names, so renaming an enum member orphans
 * its entry, while reordering members does no harm.
 */
namespace OrchardKeep.Data;

public enum TUTORIAL { NONE, OPEN_SCENE, CARD, KING_FRUIT, SACRIFICE, LAB, TEST }

public enum NPC_GUIDE { REVIEW, GAME_SPEED }

public sealed class TutData
{
    public Dictionary<string, bool> tutStatus = [];
    public Dictionary<string, bool>? guideStatus = [];

    public void DoneTut(TUTORIAL tutorial) => tutStatus[tutorial.ToString()] = true;

    /// <summary>
    /// A tutorial without an entry reads as false.
    /// </summary>
    public bool IsDoneTut(TUTORIAL tutorial) => tutStatus.GetValueOrDefault(tutorial.ToString());

    public void DoneGuide(NPC_GUIDE guide) => (guideStatus ??= [])[guide.ToString()] = true;

    /// <summary>A guide counts as done once it is listed, whatever its value.</summary>
    public bool IsDoneGuide(NPC_GUIDE guide) => guideStatus?.ContainsKey(guide.ToString()) == true;
}
