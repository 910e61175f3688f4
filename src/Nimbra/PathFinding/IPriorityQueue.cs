namespace Nimbra.PathFinding;

/// <summary>Lets queues of different item types share one cache.</summary>
public interface IPriorityQueue;
