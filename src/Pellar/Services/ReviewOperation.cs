namespace Pellar;

/// <summary>A step of the store review, for a routine to wait for.</summary>
public sealed class ReviewOperation : IPending
{
    public bool IsDone { get; private set; }

    /// <summary>Null unless the step has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The result of a successful request.</summary>
    public ReviewTicket? Ticket { get; private set; }

    public void Succeed(ReviewTicket? ticket = null) => (IsDone, Ticket) = (true, ticket);

    public void Fail(string error) => (IsDone, Error) = (true, error);
}
