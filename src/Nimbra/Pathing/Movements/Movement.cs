namespace Nimbra.Pathing;

/// <summary>One trip described by the distance travelled: a place and a rotation for every distance along it.</summary>
public abstract class Movement
{
    public float Length { get; protected set; }

    /// <summary>Kept between 0 and <see cref="Length"/>.</summary>
    public float Distance { get; protected set; }

    public Vector3 Position { get; protected set; }

    public Quaternion Rotation { get; protected set; } = Quaternion.Identity;

    /// <summary>Whether <see cref="Position"/> and <see cref="Rotation"/> stand for a real place: a trip over no points has none.</summary>
    public bool HasPlace { get; protected set; }

    public virtual void SetToBegin() => SetDistance(0, true);

    public virtual void SetToEnd() => SetDistance(Length, true);

    /// <summary>Moves to a distance, clamped to the trip; an unchanged distance updates only when forced.</summary>
    public virtual void SetDistance(float d, bool forceUpdate)
    {
        // A clamp lets NaN through, and a trip whose distance is NaN never ends.
        if (float.IsNaN(d))
        {
            SuperLog.LogError($"{GetType().Name}: the distance must be a number, not {d}");
            return;
        }
        d = Math.Clamp(d, 0, Math.Max(0, Length));
        if (d == Distance && !forceUpdate)
            return;
        Distance = d;
        OnDistancedChanged();
        UpdateCurrentMovement();
    }

    public virtual void IncrementDistance(float d) => SetDistance(Distance + d, false);

    /// <summary>Works out <see cref="Position"/> and <see cref="Rotation"/> for the current distance.</summary>
    public abstract void UpdateCurrentMovement();

    public virtual void OnDistancedChanged() { }

    public virtual bool CanComplete() => Length <= Distance;
}
