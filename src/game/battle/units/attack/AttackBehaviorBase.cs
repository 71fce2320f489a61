namespace OrchardKeep.Battle;

/// <summary>A kind of part without operations, which no unit has.</summary>
public class AttackBehaviorBase : Component;
