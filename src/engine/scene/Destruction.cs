/*
 * Queues nodes and destroys them in the order scheduled: a component alone, or an object as a
 * whole.
 */
namespace OrchardKeep.Engine;

/// <summary>What is to be destroyed at the end of the frame.</summary>
static class Destruction
{
    static readonly Queue<ISceneNode> pending = [];

    public static void Schedule(ISceneNode node) => pending.Enqueue(node);

    public static void Run()
    {
        // Whatever a destroy hook schedules meanwhile is taken in this same run.
        while (pending.TryDequeue(out var node))
        {
            if (node is Component component)
            {
                component.DestroyNow();
                component.Object.Remove(component);
            }
            else
            {
                node.Object.DestroyNow();
            }
        }
    }
}
