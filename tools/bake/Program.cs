/*
 * Bakes from the command line and exits with 0, 1 for source mistakes or 2 for wrong arguments.
 */
using OrchardKeep.Bake;

if (args is not [var sources, var output, var cache])
{
    Console.Error.WriteLine("usage: bake SOURCES OUTPUT CACHE");
    return 2;
}

var errors = new Baker(sources, output, cache).Run();
foreach (var error in errors)
    Console.Error.WriteLine(error);
return errors.Count == 0 ? 0 : 1;
