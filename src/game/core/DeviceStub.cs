/*
 * Answers for the device from within the process: the network is reported reachable, links open
 * nothing, and preferences live in memory until the process ends.
 */
namespace OrchardKeep.Core;

// STUB
static class DeviceStub
{
    /// <summary>
    /// The process id keeps two running copies apart; the path is only composed here, not created.
    /// </summary>
    public static string DataFolder => Path.Combine(Path.GetTempPath(), $"orchard-{Environment.ProcessId}");
    public static (bool IsReachable, int _) Network => (true, 0);
    public static ((string Key, string Iv) Save, (string Store, string Privacy, string Terms, string Social, string ShareTitle) Links) Settings =>
        ((new string('A', 32), new string('1', 16)), ("", "", "", "", ""));
    public static Prefs Preferences { get; } = new();
    public static void OpenLink(string _) { }

    public sealed class Prefs
    {
        readonly Dictionary<string, int> values = [];
        public bool Has(string key) => values.ContainsKey(key);
        public void Remove(string key) => values.Remove(key);
        public void SetInt(string key, int value) => values[key] = value;
    }
}
