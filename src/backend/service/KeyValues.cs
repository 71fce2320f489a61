/*
 * Reads and writes the keyed texts of players, and reads those of the title. Requests are checked
 * here before the DataStore sees them, and its refusals of a write become errors for the client.
 */
namespace OrchardKeep.Backend;

sealed class KeyValues(DataStore store)
{
    public async Task<DataReply> Read(string player, GetPlayerData get)
    {
        CheckKeys(get.Keys);
        // Ids are compared, so players who name themselves still see their private values; of
        // anyone else only public ones are read.
        var owner = get.PlayerId is null ? player : Check.PlayerId(get.PlayerId);
        return new DataReply(await store.ReadPlayer(owner, get.Keys, publicOnly: owner != player));
    }

    public async Task<DataReply> Read(GetTitleData get)
    {
        CheckKeys(get.Keys);
        return new DataReply(await store.ReadTitle(get.Keys));
    }

    public async Task<Done> Write(string player, SetPlayerData set)
    {
        CheckKeys(set.Values.Keys);
        Check.That(set.Values.Values.All(value => value is not null && Check.IsStorable(value)), "A value must be text.");
        // Nulls are ruled out above, or Length would throw. The lengths are added as long because
        // a sum of int throws on overflow.
        Check.That(
            set.Values.Values.Sum(value => (long)value.Length) <= Limits.RequestBytes,
            "The values are too large.",
            ErrorCode.RequestTooLarge);
        var refusal = await store.WritePlayer(player, set.Values, set.IsPublic);
        Check.That(refusal != ErrorCode.DataFull,
            $"A player keeps at most {Limits.PlayerDataKeys} keys and {Limits.PlayerDataBytes} bytes of data.",
            ErrorCode.DataFull);
        // Null means written; a refusal other than DataFull is reported as the hourly limit.
        Check.That(refusal is null,
            "The accounts created from this address have added all the data that they may in an hour; try again later.",
            ErrorCode.TooManyRequests);
        return Done.Reply;
    }

    static void CheckKeys(IReadOnlyCollection<string> keys)
    {
        Check.That(keys.Count <= Limits.KeysPerRequest, "There are too many keys.");
        foreach (var key in keys)
            Check.Key(key);
    }
}
