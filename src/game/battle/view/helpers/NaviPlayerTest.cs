namespace OrchardKeep.Battle;

/// <summary>Sends the agent on its object after a target, to try navigation out.</summary>
public sealed class NaviPlayerTest : Component
{
    public required SceneObject target;

    NavAgent agent = null!;

    protected override void OnStart() => (agent = Object.Get<NavAgent>()).SetDestination(target.Position);

    protected override void OnFrame() => agent.SetDestination(target.Position);
}
