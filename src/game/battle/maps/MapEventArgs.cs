namespace OrchardKeep.Battle;

public enum MapEventType { START }

/// <summary>Something that happened on a map, with the sound, log line and analytics value that go with it.</summary>
public sealed class MapEventArgs(MapEventType type = MapEventType.START) : EventArgs
{
    public MapEventType type = type;
    public string soundId = "";
    public float soundDelay;
    public float soundVolume = 1;
    public string log = "";
    public AnalyticsParameter? analyticParam;

    public void AddSoundInfo(string soundId, float soundDelay, float soundVolume) =>
        (this.soundId, this.soundDelay, this.soundVolume) = (soundId, soundDelay, soundVolume);
}
