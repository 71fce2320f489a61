namespace OrchardKeep.Engine;

/// <summary>
/// The running bodies, and the pose in which each is drawn. The painter poses them for its pass and then puts back exactly
/// the poses of the last step, so that nothing the game reads depends on drawing.
/// </summary>
static class Bodies
{
    static readonly List<Body> running = [];
    static readonly List<Body> posed = [];

    public static void Refresh(Body body) => running.SetListed(body, body.IsRunning);

    public static void BeforeStep()
    {
        foreach (var body in running)
            body.BeforeStep();
    }

    public static void AfterSteps()
    {
        foreach (var body in running)
            body.AfterSteps();
    }

    public static void PoseForDrawing()
    {
        var fraction = Time.PhysicsFraction;
        foreach (var body in running)
        {
            if (body.PoseBetweenSteps(fraction))
                posed.Add(body);
        }
    }

    public static void Unpose()
    {
        foreach (var body in posed)
            body.Unpose();
        posed.Clear();
    }
}
