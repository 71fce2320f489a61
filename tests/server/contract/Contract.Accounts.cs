/*
 * Checks the account side of the backend: device and e-mail logins, sessions, links, recovery,
 * display names and renames. The tests send requests through Backend or a logged-in Player,
 * compare the error code of each refusal, and count rows through Database where an answer alone
 * would not show what was kept. Expiry and waiting times are crossed by adding to Clock. ByEmail
 * and RequestRecovery prepare the two states that several tests start from. The class is abstract,
 * so the tests run in the classes that derive from it.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace OrchardKeep.Server.Tests;

public abstract partial class Contract
{
    const string Email = "ann@example.com";
    const string Password = "ripe pears";

    [Fact]
    public async Task A_device_gets_one_account_even_when_its_logins_race()
    {
        var device = NewCredential();
        // Without CreateAccount an unknown device is refused and leaves nothing behind, as one of
        // the racing logins below must still be the one that creates the account.
        await Refused(ErrorCode.NotFound, Backend.Send(new LoginWithDevice(device, CreateAccount: false)));

        var logins = await Task.WhenAll(Enumerable.Range(0, 8)
            .Select(_ => Task.Run(() => Backend.Send(new LoginWithDevice(device, CreateAccount: true)))));

        Assert.Single(logins.DistinctBy(login => login.PlayerId));
        Assert.Single(logins, login => login.NewlyCreated);
        Assert.Equal(1, await Database.First<int>("SELECT COUNT(*) FROM players"));
    }

    [Fact]
    public async Task Sessions_cannot_be_forged_and_expire()
    {
        var ann = await NewPlayer();
        Assert.Equal(Clock.Now, (await ann.Send(new GetTime())).Now);
        await Refused(ErrorCode.InvalidSession, Backend.Send(new GetTime()));
        // A player's id is no secret and must not pass for a session.
        await Refused(ErrorCode.InvalidSession, Backend.Send(new GetTime(), ann.Id));

        // Moves the clock by exactly the life of a session, so the last moment is already outside
        // it.
        Clock.Now += Limits.SessionLife;
        await Refused(ErrorCode.InvalidSession, ann.Send(new GetTime()));
    }

    [Fact]
    public async Task Only_login_and_recovery_go_without_a_session()
    {
        // Calls the service directly with a null session, with no client or transport in between
        // that could refuse first.
        var service = new BackendService(Database, new BackendOptions(new OutboxMailer(Outbox)));
        Type[] open = [typeof(LoginWithDevice), typeof(LoginWithEmail), typeof(SendRecoveryEmail), typeof(ResetPassword)];

        // The requests are made without running a constructor, so their fields hold defaults such
        // as null. Getting InvalidSession for each means that the session is checked before the
        // contents. A new request type in Routes.Requests is covered by itself and fails here
        // unless it demands a session or is added to the open ones.
        foreach (var type in Routes.Requests.Except(open))
            await Refused(ErrorCode.InvalidSession, service.Handle((Request)RuntimeHelpers.GetUninitializedObject(type), null));
    }

    [Fact]
    public async Task An_email_login_is_added_once_and_leads_to_the_same_account()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        // An address with a display name around it and a short password are both refused, and
        // neither uses up the account's one chance to add an e-mail login.
        await Refused(ErrorCode.InvalidParameters, ann.Send(new AddEmailLogin(null, "Ann <ann@example.com>", Password)));
        await Refused(ErrorCode.InvalidParameters, ann.Send(new AddEmailLogin(null, Email, "short")));
        await ann.Send(new AddEmailLogin(null, "Ann@Example.com", Password));

        // The address was added in mixed case and reads back in lower case; the login after it, in
        // yet another case, finds the same account.
        Assert.Equal(Email, (await ann.Send(new GetAccount())).Email);
        Assert.Equal(ann.Id, (await LogIn(new LoginWithEmail("ANN@example.com", Password))).Id);
        // An account that has an e-mail login gets the same code for a second address as another
        // account gets for an address in use.
        await Refused(ErrorCode.EmailNotAvailable, ann.Send(new AddEmailLogin("Ann", "other@example.com", Password)));
        await Refused(ErrorCode.EmailNotAvailable, bob.Send(new AddEmailLogin("Bob", Email, Password)));
        await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail(Email, "sour grapes")));
        // An unknown address is answered like a wrong password, so the reply does not tell whether
        // an account exists.
        await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail("nobody@example.com", Password)));
    }

    [Fact]
    public async Task Failed_logins_make_each_next_try_wait_longer_and_never_lock_the_account()
    {
        var ann = await NewPlayer();
        await ann.Send(new AddEmailLogin(null, Email, Password));
        for (var i = 0; i < Limits.FreeLogins; i++)
            await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail(Email, "guess " + i)));

        // Each round tries one second before the wait is over, when even the right password is
        // refused, and again when it is over, when a wrong guess is heard and doubles the wait.
        // For the wait of 4: after 3 seconds TooManyRequests, after 1 more WrongEmailOrPassword,
        // and the next wait is 8. The early try must not lengthen the wait, or the second one
        // would be refused too.
        foreach (var seconds in new[] { 1, 2, 4, 8 })
        {
            Clock.Now += TimeSpan.FromSeconds(seconds - 1);
            await Refused(ErrorCode.TooManyRequests, LogIn(new LoginWithEmail(Email, Password)));
            Clock.Now += TimeSpan.FromSeconds(1);
            await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail(Email, "a guess")));
        }
        // The failure after the wait of 8 leads to one of 16, after which the right password gets
        // in.
        Clock.Now += TimeSpan.FromSeconds(16);
        Assert.Equal(ann.Id, (await LogIn(new LoginWithEmail(Email, Password))).Id);

        // A success starts the count over.
        for (var i = 0; i < Limits.FreeLogins; i++)
            await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail(Email, "guess " + i)));
    }

    [Fact]
    public async Task A_flood_of_logins_leaves_a_player_a_bounded_number_of_sessions()
    {
        var login = new LoginWithDevice(NewCredential(), CreateAccount: true);
        var sessions = new List<Player>();
        // The clock moves on with each login, so the sessions differ in age. Five more than the
        // limit are opened, which must push out the oldest, among them sessions[0].
        for (var i = 0; i < Limits.SessionsPerPlayer + 5; i++, Clock.Now += TimeSpan.FromSeconds(1))
            sessions.Add(await LogIn(login));

        Assert.Equal(Limits.SessionsPerPlayer, await Database.First<int>("SELECT COUNT(*) FROM player_sessions"));
        await sessions[^1].Send(new GetTime());
        await Refused(ErrorCode.InvalidSession, sessions[0].Send(new GetTime()));
    }

    /// <summary>
    /// The clock stands still here, so the time of a login cannot tell which session is older; the
    /// order must come from something else.
    /// </summary>
    [Fact]
    public async Task Logins_within_one_second_keep_exactly_the_newest_sessions()
    {
        const int Logins = 30;
        var login = new LoginWithDevice(NewCredential(), CreateAccount: true);
        var sessions = new List<Player>();
        for (var i = 0; i < Logins; i++)
        {
            sessions.Add(await LogIn(login));
            // Uses each session at once, since a tie in time could make the trimming drop the very
            // session that was just opened.
            await sessions[^1].Send(new GetTime());
        }

        List<int> alive = [];
        foreach (var (session, i) in sessions.Select((session, i) => (session, i)))
        {
            // Only InvalidSession counts as an ended session. Another refusal or failure leaves
            // the loop and fails the test.
            try
            {
                await session.Send(new GetTime());
                alive.Add(i);
            }
            catch (BackendException refusal) when (refusal.Code == ErrorCode.InvalidSession)
            {
            }
        }
        // The survivors must be the last ones in order of login: if the limit were 10, indexes 20
        // to 29 of the 30.
        Assert.Equal(Enumerable.Range(Logins - Limits.SessionsPerPlayer, Limits.SessionsPerPlayer), alive);
        Assert.Equal(Limits.SessionsPerPlayer, await Database.First<int>("SELECT COUNT(*) FROM player_sessions"));
    }

    [Fact]
    public async Task Removing_a_device_link_ends_the_sessions_of_that_device_at_once()
    {
        var device = NewCredential();
        var ann = await LogIn(new LoginWithDevice(device, CreateAccount: true));
        var again = await LogIn(new LoginWithDevice(device, CreateAccount: false));
        await ann.Send(new AddEmailLogin(null, Email, Password));
        var byEmail = await LogIn(new LoginWithEmail(Email, Password));
        // Adds and removes a social link first, to show that this leaves the device's session
        // alone.
        await byEmail.Send(new AddLink(LinkKind.Social, NewCredential()));
        await byEmail.Send(new RemoveLink(LinkKind.Social));
        await ann.Send(new GetTime());

        // Ends both sessions that the device opened and the link itself, while the session opened
        // by e-mail goes on.
        await byEmail.Send(new RemoveLink(LinkKind.Device));
        await Refused(ErrorCode.InvalidSession, ann.Send(new GetTime()));
        await Refused(ErrorCode.InvalidSession, again.Send(new GetTime()));
        await Refused(ErrorCode.NotFound, LogIn(new LoginWithDevice(device, CreateAccount: false)));
        await byEmail.Send(new GetTime());

        // A device can also unlink itself, and its own session ends with the link.
        var other = NewCredential();
        await byEmail.Send(new AddLink(LinkKind.Device, other));
        var fromOther = await LogIn(new LoginWithDevice(other, CreateAccount: false));
        await fromOther.Send(new RemoveLink(LinkKind.Device, other));
        await Refused(ErrorCode.InvalidSession, fromOther.Send(new GetTime()));
        await byEmail.Send(new GetTime());
    }

    [Fact]
    public async Task A_recovery_link_works_once_within_its_time_and_ends_the_sessions()
    {
        var device = NewCredential();
        var ann = await LogIn(new LoginWithDevice(device, CreateAccount: true));
        await ann.Send(new AddEmailLogin(null, Email, Password));
        // What the device did on its own rests on no password, and a reset leaves it.
        await ann.Send(new AddLink(LinkKind.Social, NewCredential()));

        // A token is refused once the clock has moved by exactly its life, as with sessions.
        var stale = await RequestRecovery();
        Clock.Now += Limits.RecoveryLife;
        await Refused(ErrorCode.InvalidRecoveryToken, Backend.Send(new ResetPassword(stale, "new plums")));

        // Uses up the free tries, so that further logins would have to wait. The reset must clear
        // that count: the old password is later answered with WrongEmailOrPassword and not
        // TooManyRequests, with no time passing in between.
        for (var i = 0; i < Limits.FreeLogins; i++)
            await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail(Email, "guess " + i)));
        var token = await RequestRecovery();
        // A password that is refused does not spend the token, which the next request uses.
        await Refused(ErrorCode.InvalidParameters, Backend.Send(new ResetPassword(token, "short")));
        await Backend.Send(new ResetPassword(token, "new plums"));

        await Refused(ErrorCode.InvalidRecoveryToken, Backend.Send(new ResetPassword(token, "newer plums")));
        await Refused(ErrorCode.InvalidSession, ann.Send(new GetTime()));
        await Refused(ErrorCode.WrongEmailOrPassword, LogIn(new LoginWithEmail(Email, Password)));
        Assert.Equal(ann.Id, (await LogIn(new LoginWithEmail(Email, "new plums"))).Id);
        // The device link was there before the password, so it outlives the reset although the
        // device's sessions do not.
        var again = await LogIn(new LoginWithDevice(device, CreateAccount: false));
        Assert.Equal(ann.Id, again.Id);
        Assert.NotNull((await again.Send(new GetAccount())).SocialId);
    }

    [Fact]
    public async Task A_reset_ends_every_way_in_that_the_old_password_opened()
    {
        var ann = await NewPlayer();
        await ann.Send(new AddEmailLogin(null, Email, Password));
        await ann.Send(new AddLink(LinkKind.Social, NewCredential()));
        // A thief who knows the password moves the device link to its own device, and from there the social link too.
        var (thief, thiefs) = (await LogIn(new LoginWithEmail(Email, Password)), NewCredential());
        await thief.Send(new RemoveLink(LinkKind.Device));
        await thief.Send(new AddLink(LinkKind.Device, thiefs));
        var byDevice = await LogIn(new LoginWithDevice(thiefs, CreateAccount: false));
        await byDevice.Send(new RemoveLink(LinkKind.Social));
        await byDevice.Send(new AddLink(LinkKind.Social, NewCredential()));

        // The reset has to follow a chain: the password opened the thief's session, that session
        // linked a device, and the device's session linked a social account. The last link was not
        // made with the password itself but still rests on it, so it must go too.
        await Backend.Send(new ResetPassword(await RequestRecovery(), "new plums"));

        await Refused(ErrorCode.InvalidSession, thief.Send(new GetTime()));
        await Refused(ErrorCode.InvalidSession, byDevice.Send(new GetTime()));
        await Refused(ErrorCode.NotFound, LogIn(new LoginWithDevice(thiefs, CreateAccount: false)));
        var owner = await LogIn(new LoginWithEmail(Email, "new plums"));
        Assert.Null((await owner.Send(new GetAccount())).SocialId);
        // The removed credential is free again: the owner can link the same one.
        await owner.Send(new AddLink(LinkKind.Device, thiefs));
    }

    [Fact]
    public async Task Every_recovery_link_sent_works_until_one_is_used()
    {
        await (await NewPlayer()).Send(new AddEmailLogin(null, Email, Password));
        var owners = await RequestRecovery();
        // A stranger's requests only send the owner more links that work.
        List<string> more = [await RequestRecovery(), await RequestRecovery()];
        // Lets a whole attempt window pass, so the tokens sent before it must outlive the window
        // in which requests are counted.
        Clock.Now += Limits.AttemptWindow;
        more.Add(await RequestRecovery());

        await Backend.Send(new ResetPassword(owners, "new plums"));
        foreach (var token in more)
            await Refused(ErrorCode.InvalidRecoveryToken, Backend.Send(new ResetPassword(token, "newer plums")));
        // Using one token removes the player's other tokens from the table as well, which is why
        // the later ones are refused.
        Assert.Equal(0, await Database.First<int>("SELECT COUNT(*) FROM recovery_tokens"));
    }

    [Fact]
    public async Task Recovery_answers_and_is_limited_alike_for_known_and_unknown_addresses()
    {
        await (await NewPlayer()).Send(new AddEmailLogin(null, Email, Password));
        // Both addresses go through the same steps and must get the same answers, up to the
        // refusal after RecoveryRequests tries. The outbox alone shows a difference: one mail for
        // each request, or none.
        foreach (var (address, mails) in new[] { (Email, Limits.RecoveryRequests), ("nobody@example.com", 0) })
        {
            var request = new SendRecoveryEmail(address, BackendOptions.DefaultTitleId);
            for (var i = 0; i < Limits.RecoveryRequests; i++)
                Assert.Equal(Done.Reply, await Backend.Send(request));
            await Refused(ErrorCode.TooManyRequests, Backend.Send(request));
            Assert.Equal(mails, TemporaryServer.TakeLinks(Outbox).Count);
        }
    }

    [Fact]
    public async Task No_secret_is_stored_or_logged_and_equal_passwords_hash_apart()
    {
        var device = NewCredential();
        var ann = await LogIn(new LoginWithDevice(device, CreateAccount: true));
        await ann.Send(new AddEmailLogin(null, Email, Password));
        await (await NewPlayer()).Send(new AddEmailLogin(null, "bob@example.com", Password));
        var token = await RequestRecovery();

        // UNION ALL keeps duplicates. A plain UNION would merge equal hashes and so hide what
        // Assert.Distinct looks for.
        var stored = await Database.List<string>("""
            SELECT password_hash FROM players UNION ALL SELECT digest FROM links
            UNION ALL SELECT digest FROM player_sessions UNION ALL SELECT digest FROM recovery_tokens
            """);
        // Ann and Bob chose the same password, so a hash that depended on the password alone would
        // appear twice.
        Assert.Distinct(stored);
        var written = string.Join('\n', stored.Concat(Log.Lines));
        // Searches the stored columns and the log together for the device credential, the session,
        // the password and the recovery token in their plain form.
        Assert.All([device, ann.Session, Password, token], secret => Assert.DoesNotContain(secret, written));
    }

    [Theory]
    [InlineData(LinkKind.Device)]
    [InlineData(LinkKind.Social)]
    public async Task A_link_belongs_to_one_account_until_it_is_removed(LinkKind kind)
    {
        // Logged in by e-mail, since a device's sessions end with its link.
        var (ann, bob, credential) = (await ByEmail(Email), await ByEmail("bob@example.com"), NewCredential());
        // Each account starts with the link of the device that created it. That link goes first,
        // or the Device case would meet AlreadyLinked on the first AddLink.
        await Task.WhenAll(ann.Send(new RemoveLink(LinkKind.Device)), bob.Send(new RemoveLink(LinkKind.Device)));
        await ann.Send(new AddLink(kind, credential));

        Assert.Equal(kind == LinkKind.Social, (await ann.Send(new GetAccount())).SocialId is not null);
        // The two refusals differ: AlreadyLinked when the account has a link of this kind,
        // LinkAlreadyClaimed when the credential is in use on another account.
        await Refused(ErrorCode.AlreadyLinked, ann.Send(new AddLink(kind, NewCredential())));
        await Refused(ErrorCode.LinkAlreadyClaimed, bob.Send(new AddLink(kind, credential)));
        // Removing another account's credential is answered as if it did not exist, and Ann's link
        // stays for her to remove.
        await Refused(ErrorCode.NotFound, bob.Send(new RemoveLink(kind, credential)));
        await ann.Send(new RemoveLink(kind, credential));
        await bob.Send(new AddLink(kind, credential));
    }

    [Fact]
    public async Task Display_names_are_unique_and_plain()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await ann.Send(new SetDisplayName("Ann"));
        // A change of case in one's own name is no clash, while the same letters from another
        // player are, even behind a space.
        await ann.Send(new SetDisplayName("ANN"));

        await Refused(ErrorCode.NameTaken, bob.Send(new SetDisplayName(" ann")));
        string[] bad = ["", "   ", "B", new('b', 21), "Bo\nb", "Bo\0b", "<color=red>", "An\u200Bn", "Bo\uFFFE"];
        foreach (var name in bad)
            await Refused(ErrorCode.NameNotAccepted, bob.Send(new SetDisplayName(name)));
        // Quotes, a comment sign and an emoji are ordinary text: the name must come back exactly
        // as sent.
        await bob.Send(new SetDisplayName("보브'; -- 🍐"));
        Assert.Equal("보브'; -- 🍐", (await bob.Send(new GetAccount())).DisplayName);
    }

    [Fact]
    public async Task A_rename_with_an_id_is_made_once_at_most_and_never_after_a_settle_gave_it_up()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        async Task<string?> NameOf(Player player) => (await player.Send(new GetAccount())).DisplayName;

        await ann.Send(new SetDisplayName("Ann", "first"));
        await ann.Send(new SetDisplayName("Annie"));
        // A copy of a rename that was made is answered alike, and takes back no later name.
        await ann.Send(new SetDisplayName("Ann", "first"));
        Assert.Equal(("Annie", true), (await NameOf(ann), (await ann.Send(new SettleRename("first"))).Made));

        // The settle reached the host first: the rename's late copy changes nothing, and the answer stays.
        Assert.False((await ann.Send(new SettleRename("late"))).Made);
        await Refused(ErrorCode.RenameAbandoned, ann.Send(new SetDisplayName("Anna", "late")));
        Assert.Equal(("Annie", false), (await NameOf(ann), (await ann.Send(new SettleRename("late"))).Made));

        // The ids are each player's own, and a refused name keeps none.
        await bob.Send(new SetDisplayName("Bob", "late"));
        await Refused(ErrorCode.NameTaken, bob.Send(new SetDisplayName("ANNIE", "taken")));
        Assert.Equal(("Bob", false), (await NameOf(bob), (await bob.Send(new SettleRename("taken"))).Made));
        await Refused(ErrorCode.InvalidParameters, bob.Send(new SettleRename("")));
    }

    [Fact]
    public async Task A_rename_and_its_settle_sent_at_once_agree_and_the_ids_kept_are_bounded()
    {
        var ann = await NewPlayer();
        for (var i = 0; i < Limits.RenamesPerPlayer + 5; i++)
        {
            var (id, name) = ($"rename {i}", $"Ann {i}");
            // Not awaited, so that the settle below races with it and either may reach the host
            // first.
            var renaming = ann.Send(new SetDisplayName(name, id));
            var settled = await ann.Send(new SettleRename(id));
            // Takes the outcome either way: null when the rename was made, the exception when the
            // settle came first.
            var refusal = await Record.ExceptionAsync(() => renaming);

            var holds = (await ann.Send(new GetAccount())).DisplayName == name;
            // Three views must agree: what the settle answered, whether the account has the new
            // name, and whether the rename went through. Settling again must repeat the first
            // answer.
            Assert.Equal((settled.Made, settled.Made), (holds, refusal is null));
            Assert.Equal(settled.Made, (await ann.Send(new SettleRename(id))).Made);
        }
        // Each round leaves one id, made or given up, so five more than the limit were used and
        // the surplus must be gone.
        Assert.Equal(Limits.RenamesPerPlayer, await Database.First<int>("SELECT COUNT(*) FROM renames"));
    }

    [Fact]
    public async Task A_name_with_nothing_to_see_or_with_marks_piled_on_a_letter_is_refused_and_every_script_passes()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        // Two groups: characters that show nothing, alone or beside letters, and combining marks
        // that stand without a letter or are piled five or more on one.
        string[] hostile =
        [
            "\u3164\u3164", "\u115F\u1160", "\uFFA0\uFFA0", "\u2800\u2800\u2800", "Ann\u3164", "\u2800Ann",
            "Z" + new string('\u0301', 19), new string('\u0301', 10), "\u0301\u0301", "\u0301Ann", " \u0301 \u0301",
            "A" + new string('\u0308', 5) + "nn", "\u0E01" + new string('\u0E49', 5), "\uFE0F\uFE0F",
        ];
        foreach (var name in hostile)
        {
            var refusal = await Assert.ThrowsAsync<BackendException>(() => bob.Send(new SetDisplayName(name)));
            // The name stands on both sides so that a failed assertion prints which one was let
            // through.
            Assert.Equal((name, ErrorCode.NameNotAccepted), (name, refusal.Code));
        }

        string[] real =
        [
            "محمد", "مُحَمَّد", "الرَّحْمٰن", "דָּוִד", "יִשָּׂשכָר", "שְׁלֹמֹה", "สมศักดิ์", "กุ้ง นุ่น", "लक्ष्मी", "राजेन्द्र",
            "क़ीं", "보브", "김민준", "Nguyễn Thị Ánh", "Trần Quốc Toản", "Đặng Ngọc Ẩn", "Zoë", "བསྒྲུབས", "❤️ 1️⃣",
        ];
        // Sends each name composed and decomposed, as keyboards and systems differ in this. The
        // decomposed form has more marks after a letter, which the rule against piled marks must
        // still allow, and each form must read back unchanged.
        foreach (var name in real.SelectMany(name => new[] { name.Normalize(NormalizationForm.FormC), name.Normalize(NormalizationForm.FormD) }))
        {
            await ann.Send(new SetDisplayName(name));
            Assert.Equal(name, (await ann.Send(new GetAccount())).DisplayName);
        }
    }

    /// <summary>
    /// Creates an account by device, adds the e-mail login, and returns the session opened with the
    /// password, which does not end when the device link is removed.
    /// </summary>
    async Task<Player> ByEmail(string email)
    {
        await (await NewPlayer()).Send(new AddEmailLogin(null, email, Password));
        return await LogIn(new LoginWithEmail(email, Password));
    }

    /// <summary>
    /// Needs an account that already has Email, or no mail is sent and Single throws. Single also
    /// fails if an earlier link was left in the outbox, so each call has to take its own. The token
    /// is what follows the equals sign in the link's query.
    /// </summary>
    async Task<string> RequestRecovery()
    {
        await Backend.Send(new SendRecoveryEmail(Email, BackendOptions.DefaultTitleId));
        return Assert.Single(TemporaryServer.TakeLinks(Outbox)).Query.Split('=')[1];
    }
}
