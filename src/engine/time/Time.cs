namespace OrchardKeep.Engine;

/// <summary>Game time follows <see cref="Scale"/> and stands still at 0; real time always runs. Both are in seconds.</summary>
public static class Time
{
    /// <summary>A hitch longer than this slows the game instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    static float physicsDebt;

    /// <summary>The device's date and time.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static long Frame { get; private set; }
    public static double Game { get; private set; }
    public static double Real { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds per physics step; 0 means no steps.</summary>
    public static float PhysicsStep { get; set; } = 0.02f;

    /// <summary>How far game time has run into the next physics step, from 0 to 1. It holds still while there are no steps.</summary>
    public static float PhysicsFraction { get; private set; }

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        Frame = 0;
        Game = Real = 0;
        Delta = RealDelta = physicsDebt = PhysicsFraction = 0;
        Scale = 1;
        PhysicsStep = 0.02f;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = App.IsSuspended ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        Real += RealDelta;
        Game += Delta;
        physicsDebt = PhysicsStep > 0 ? physicsDebt + Delta : 0;
    }

    internal static bool TakePhysicsStep()
    {
        if (PhysicsStep <= 0)
            return false;
        if (physicsDebt < PhysicsStep)
        {
            PhysicsFraction = physicsDebt / PhysicsStep;
            return false;
        }
        physicsDebt -= PhysicsStep;
        return true;
    }
}
