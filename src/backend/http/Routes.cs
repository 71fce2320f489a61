namespace OrchardKeep.Backend;

/// <summary>A request is a POST of its JSON to its route, with the session as a bearer token.</summary>
public static class Routes
{
    public const string RecoveryPage = "/recover";

    public static string Of(Type request) => "/api/" + request.Name;

    public static IEnumerable<Type> Requests =>
        typeof(Request).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Request)) && !type.IsAbstract);
}
