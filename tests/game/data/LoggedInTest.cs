namespace OrchardKeep.Tests;

/// <summary>A fresh save and a session on the embedded back-end, without the loader or any window.</summary>
public abstract class LoggedInTest : GameTest
{
    protected LoggedInTest()
    {
        Scenes.Add(new GameController { Enabled = false });
        Scenes.Add(new BackendManager()).Login(LOGIN_TYPE.DEVICE_ID, null, null);
        DataManager.PreInit();
        Step();
    }
}
