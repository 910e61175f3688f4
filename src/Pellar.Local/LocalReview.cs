/*
 * Imitates a two-step review flow in which RequestFlow issues a ticket and LaunchFlow uses it up.
 */
namespace Pellar.Local;

/// <summary>A store review that succeeds on the next frame, without a screen.</summary>
internal sealed class LocalReview : IStoreReview
{
    private readonly HashSet<ReviewTicket> _unused = [];

    public ReviewOperation RequestFlow()
    {
        var ticket = new ReviewTicket();
        _unused.Add(ticket);
        return NextFrame(operation => operation.Succeed(ticket));
    }

    /// <summary>
    /// Remove both tests and consumes the ticket, so launching twice with the same one fails the
    /// second time.
    /// </summary>
    public ReviewOperation LaunchFlow(ReviewTicket? ticket) =>
        ticket != null && _unused.Remove(ticket)
            ? NextFrame(operation => operation.Succeed())
            : NextFrame(operation => operation.Fail("The review flow needs an unused ticket."));

    /// <summary>
    /// Returns the operation before it is finished, which gives the caller time to attach to it.
    /// </summary>
    private static ReviewOperation NextFrame(Action<ReviewOperation> finish)
    {
        var operation = new ReviewOperation();
        App.Post(() => finish(operation));
        return operation;
    }
}
