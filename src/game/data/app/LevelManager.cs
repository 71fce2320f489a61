/*
 * Gives the level singleton an initialiser that does nothing when called.
 */
namespace OrchardKeep.Data;

public sealed class LevelManager : MonoSingleton<LevelManager>
{
    public void Init() { }
}
