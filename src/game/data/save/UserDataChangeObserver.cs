/*
 * Notifies an implementer that user data changed, without saying what changed.
 */
namespace OrchardKeep.Data;

public interface UserDataChangeObserver
{
    void OnUserDataChange();
}
