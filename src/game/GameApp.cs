namespace OrchardKeep;

/// <summary>How a host starts and leaves the game. The device must be open.</summary>
public static class GameApp
{
    public const string Title = "Orchard Keep";

    /// <summary>Has another thread read what the first frame needs, while the host opens its window.</summary>
    public static void WarmUpSplash()
    {
        Sprites.Get("splash/scene").Page.Prefetch();
        Task.Run(SkeletonData.WarmUp);
        Task.Run(Fonts.WarmUpShaping);
        Task.Run(() => Templates.RegisterAll(typeof(GameApp).Assembly));
    }

    /// <summary>The same for loading and the first battle. Begun any earlier, this would hold up the first frame.</summary>
    public static void WarmUpBattle()
    {
        Sprites.White.Page.Prefetch();
        Sprites.Get("field/ground/all").Page.Prefetch();
        Task.Run(Fonts.WarmUp);
        Task.Run(GameJson.WarmUp);
    }

    /// <summary>Makes the engine ready for the game's objects, without a scene.</summary>
    public static void Prepare(TimeProvider clock, int seed)
    {
        FrameLoop.Reset(clock, seed);
        ChooseFonts();
        Templates.RegisterAll(typeof(GameApp).Assembly);
        GameStatics.Reset();
        Scenes.Cleared += GameStatics.Reset;
    }

    /// <summary>Builds the main scene; loading begins with the next frame.</summary>
    public static void Start()
    {
        Scenes.Load(MainScene.Name);
        FrameLoop.Step(0);
        App.SetSuspended(false);
    }

    /// <summary>Has the game save, and gives its upload a moment to finish.</summary>
    public static void Leave()
    {
        App.Leave();
        Device.Backend.WaitUntilSent(TimeSpan.FromSeconds(2));
    }

    static void ChooseFonts()
    {
        foreach (var script in Enum.GetValues<FontScript>())
        {
            if (Device.Settings.List($"Fonts:{script}") is [_, ..] families)
                Fonts.Configure(script, families);
        }
    }
}
