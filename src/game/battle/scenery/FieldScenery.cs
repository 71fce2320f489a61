namespace OrchardKeep.Battle;

// STUB
public static class FieldScenery
{
    public static SceneObject Build() => new("Field");
}
