namespace OrchardKeep.Backend;

public sealed record Mail(string To, string Subject, string Body)
{
    /// <summary>The body holds a secret link.</summary>
    public override string ToString() => Subject;
}

public interface IMailer
{
    /// <summary>Must not wait for delivery: the delay would tell the requester that a mail was sent.</summary>
    void Post(Mail mail);
}
