/*
 * Plays the tutorials one after another in a newcomer's session, taking a picture each time
 * FollowTutorial calls back.
 */
namespace OrchardKeep.Dev;

/// <summary>Every line and every hand of the five tutorials.</summary>
sealed class TutorialsAlbum : Album
{
    protected override void Prepare(int language) =>
        Session.Start().Become(Career.Newcomer, save => save.settingData.languageIndex = language);

    protected override void Stage()
    {
        foreach (var tut in Enum.GetValues<TUTORIAL>().Except([TUTORIAL.NONE, TUTORIAL.TEST]))
        {
            // Counting starts again for each tutorial: a value FOO_BAR would give foo-bar-1, then
            // foo-bar-2.
            var step = 0;
            Session.ReadyFor(tut);
            TutScript.Instance.PlayTut(tut);
            Session.FollowTutorial(() => View($"{tut}-{++step}".ToLowerInvariant().Replace('_', '-'), settleSeconds: 0));
        }
    }
}
