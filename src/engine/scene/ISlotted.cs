namespace OrchardKeep.Engine;

/// <summary>A member of a list that keeps its own place there, or -1 when it is not in it.</summary>
interface ISlotted
{
    ref int Slot { get; }
}
