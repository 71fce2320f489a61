/*
 * Builds the gallery command, which visits the chosen albums one after another and saves each of
 * their views as a PNG. An album calls back with its session and the view's name whenever a
 * picture is due, and the callback takes the shot and prints its path.
 */
using System.CommandLine;

namespace OrchardKeep.Dev;

static class GalleryTool
{
    public static Command Command()
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<int> language =
            new("--language") { Description = "The language's column.", DefaultValueFactory = _ => LanguageColumn.English };
        Option<string> only = new("--only") { Description = "Only the albums whose name contains this." };
        Option<int> width = new("--width") { DefaultValueFactory = _ => 540 };
        Option<int> height = new("--height") { DefaultValueFactory = _ => 960 };

        var command = new Command(
            "gallery", "Takes a picture of every window, unit, skin and clip. Each album starts from a copy of the home.")
        {
            folder, language, only, width, height,
        };
        return command.Running((given, options) =>
        {
            // The copy changes only the window size and keeps the other session options as given.
            options = options with { WindowSize = new Vector2(given.GetValue(width), given.GetValue(height)) };
            // Without --only the text is empty, which every name contains, so all the albums run.
            var wanted = given.GetValue(only) ?? "";
            foreach (var album in Album.All.Where(album => album.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
            {
                album.Visit(options, given.GetValue(language), (session, name) =>
                {
                    // A view named "lab-new" is written to lab-new.png in the given folder.
                    var file = Path.Combine(given.GetRequiredValue(folder), name + ".png");
                    session.Shot(file);
                    Console.WriteLine(file);
                });
            }
        });
    }
}
