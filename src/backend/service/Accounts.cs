/*
 * Carries out what a logged-in player asks of their own account: reading it, adding an e-mail
 * login, adding or removing links, renaming and setting an avatar. The methods check texts through
 * Check, let the PlayerStore make the change, and turn its outcome into a reply or a
 * BackendException whose code tells the client why. The player id is an argument from
 * BackendService, which takes it from the session. Passwords reach the store hashed and
 * credentials as digests.
 */
using System.Text;

namespace OrchardKeep.Backend;

sealed class Accounts(PlayerStore players, TimeProvider clock)
{
    public async Task<AccountInfo> Get(string player) =>
        await players.Find(player) ?? throw new BackendException(ErrorCode.NotFound, "The account is gone.");

    public async Task<Done> AddEmail(string player, AddEmailLogin add)
    {
        // An empty user name counts as none given and goes on as null; any other must pass the
        // line check.
        var userName = string.IsNullOrEmpty(add.UserName) ? null : Check.Line(add.UserName, "A user name", 1, Limits.KeyLength);
        var added = await players.AddEmail(
            player, userName, Check.Email(add.Email), Secrets.HashPassword(Check.Password(add.Password)));
        Check.That(added, "The address is in use, or the account has one already.", ErrorCode.EmailNotAvailable);
        return Done.Reply;
    }

    /// <param name="session">The digest of the session that asks.</param>
    public async Task<Done> Link(string player, string session, AddLink link)
    {
        Check.That(Enum.IsDefined(link.Kind), "There is no such kind of link.");
        var digest = Secrets.Digest(Check.Credential(link.Credential));
        // Three outcomes: null when the session no longer holds, true when the link was added,
        // false when an existing link stood in the way.
        var added = await players.AddLink(player, link.Kind, digest, session);
        Check.That(added is not null, "The session is unknown or has expired.", ErrorCode.InvalidSession);
        if (added.Value)
            return Done.Reply;
        var owner = await players.FindByLink(link.Kind, digest);
        // Only a different owner makes the credential claimed; with none found, or the player
        // itself, the refusal is put down to the account's own link.
        throw owner is null || owner == player
            ? new BackendException(ErrorCode.AlreadyLinked, "The account has such a link already.")
            : new BackendException(ErrorCode.LinkAlreadyClaimed, "Another account has this link.");
    }

    public async Task<Done> Unlink(string player, RemoveLink link)
    {
        var digest = link.Credential is null ? null : Secrets.Digest(Check.Credential(link.Credential));
        Check.That(await players.RemoveLink(player, link.Kind, digest), "The account has no such link.", ErrorCode.NotFound);
        return Done.Reply;
    }

    public async Task<Done> Rename(string player, SetDisplayName rename)
    {
        // Names that differ only in case, width or the spaces around them count as the same.
        var folded = Check.DisplayName(rename.Name).Normalize(NormalizationForm.FormKC).Trim().ToUpperInvariant();
        var id = rename.RenameId is null ? null : RenameId(rename.RenameId);
        // The name is kept as typed and compared by its folded form: "Ada " and "ADA" both fold to
        // "ADA". Null means that the rename with this id was already settled as not made, and
        // false that the name is taken.
        var made = await players.Rename(player, rename.Name, folded, id, clock.GetUtcNow());
        Check.That(made is not null, "The rename was settled as not made.", ErrorCode.RenameAbandoned);
        Check.That(made.Value, "Another player has this name.", ErrorCode.NameTaken);
        return Done.Reply;
    }

    public async Task<RenameSettled> SettleRename(string player, SettleRename settle) =>
        new(await players.SettleRename(player, RenameId(settle.RenameId), clock.GetUtcNow()));

    static string RenameId(string? id) => Check.Line(id, "A rename's id", 1, Limits.KeyLength);

    public async Task<Done> SetAvatar(string player, string avatar)
    {
        await players.SetAvatar(player, Check.Line(avatar, "An avatar", 0, Limits.AvatarLength));
        return Done.Reply;
    }
}
