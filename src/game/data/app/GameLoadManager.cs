namespace OrchardKeep.Data;

// STUB
public sealed class GameLoadManager : MonoSingleton<GameLoadManager>
{
    public static bool gameVersionUp;
}
