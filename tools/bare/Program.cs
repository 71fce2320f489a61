using Raylib_cs;

// The yardstick for the game's start-up and memory: an empty window that says when its first frame is out.
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.InitWindow(540, 960, "Bare");
Raylib.SetTargetFPS(60);
for (var frame = 0; !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawText("Bare", 20, 20, 40, Color.White);
    Raylib.EndDrawing();
    if (frame == 0)
        Console.WriteLine(DateTime.UtcNow.Ticks);
}
