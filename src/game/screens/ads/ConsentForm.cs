/*
 * Puts the consent question over the screen and reports the choice through a callback. Layout
 * assigns the two buttons, Ask subscribes to them, and either one removes the form and passes on
 * true or false.
 */
namespace OrchardKeep.Screens;

/// <summary>Asks whether advertisements may be personal. The game is suspended until it is answered.</summary>
public sealed class ConsentForm : Component
{
    public Button agreeBt = null!;
    public Button declineBt = null!;

    /// <summary>
    /// Meant for one call per form: a second call would add handlers beside the first ones, and one
    /// click would then answer both callbacks.
    /// </summary>
    public void Ask(Action<bool> onAnswer)
    {
        agreeBt.Clicked += () => Answer(true);
        declineBt.Clicked += () => Answer(false);

        void Answer(bool agrees)
        {
            // The form is hidden and destroyed before the callback runs, so whatever onAnswer
            // opens or resumes does not find it still showing.
            Object.SetActive(false);
            Object.Destroy();
            onAnswer(agrees);
        }
    }

    [Template(AdPresenter.Folder)]
    static SceneObject Layout(ConsentForm form) =>
        Ui.Canvas(SortingLayer.System,
            Ui.Fill(Palette.Scrim),
            Theme.Window(Theme.DialogWidth, Theme.Fit, Theme.Title("AD_CONSENT_TIT"),
                Theme.Icon("shield", 160),
                Theme.Body("AD_CONSENT_DES"),
                Theme.Row(
                    form.declineBt = Choice("AD_CONSENT_NO", Tone.Plain),
                    form.agreeBt = Choice("AD_CONSENT_YES", Tone.Confirm)))).Object;

    static Button Choice(string key, Tone tone) =>
        AdPresenter.BareButton(
            tone.ButtonSprite, Theme.ButtonWidth, Theme.ButtonHeight, Theme.Label(key, 48).Stretch(22, 6, 22, 20));
}
