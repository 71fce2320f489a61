using System.Runtime.CompilerServices;

namespace OrchardKeep.Engine;

/// <summary>The hooks that are called from a list; each is the component's method of that name after "On".</summary>
enum Hook
{
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    SuspendedFrame,
    FocusChange,
    SuspendChange,
}

readonly record struct HookSet(int Bits)
{
    public const int Size = (int)Hook.SuspendChange + 1;

    public static HookSet Of(Hook hook) => new(1 << (int)hook);

    public bool Has(Hook hook) => (Bits & Of(hook).Bits) != 0;

    public HookSet With(Hook hook) => new(Bits | Of(hook).Bits);

    public HookSet Without(Hook hook) => new(Bits & ~Of(hook).Bits);
}

[InlineArray(HookSet.Size)]
struct HookSlots
{
    int first;
}
