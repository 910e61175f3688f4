using System.Collections;

namespace Nimbra;

/// <summary>An ordered list of pairs that can be looked up from either side. The first match wins.</summary>
[Serializable]
public class TwoWayConnection<T1, T2> : IEnumerable<Connection<T1, T2>>
{
    [Designer]
    public List<T1> t1s = [];

    [Designer]
    public List<T2> t2s = [];

    /// <summary>Setting it drops pairs from the end, or appends pairs of default values.</summary>
    public int Count
    {
        get => t1s.Count;
        set
        {
            while (Count < value)
            {
                t1s.Add(default!);
                t2s.Add(default!);
            }
            while (Count > Math.Max(value, 0))
                RemoveConnection(-1, rotateIndex: true);
        }
    }

    public T1 this[T2 t2]
    {
        get => Get(t2, default(T1)!);
        set => Set(t2, value);
    }

    public T2 this[T1 t1]
    {
        get => Get(t1, default(T2)!);
        set => Set(t1, value);
    }

    public Connection<T1, T2> this[int i]
    {
        get => GetConnection(i);
        set => SetConnection(i, value);
    }

    public T1 Get(T2 t2, T1 defVal) => t1s.TryGet(t2s.IndexOf(t2), defVal)!;

    public T2 Get(T1 t1, T2 defVal) => t2s.TryGet(t1s.IndexOf(t1), defVal)!;

    /// <summary>Gives <paramref name="t1"/> a new partner, or adds the pair in front of the last one.</summary>
    public void Set(T1 t1, T2 t2)
    {
        int index = t1s.IndexOf(t1);
        if (Holds(index))
            t2s[index] = t2;
        else
            AddConnection(t1, t2, -1);
    }

    /// <summary>Gives <paramref name="t2"/> a new partner, or adds the pair in front of the last one.</summary>
    public void Set(T2 t2, T1 t1)
    {
        int index = t2s.IndexOf(t2);
        if (Holds(index))
            t1s[index] = t1;
        else
            AddConnection(t1, t2, -1);
    }

    /// <summary>Inserts in front of an existing position, which wraps: it never appends behind the last pair.</summary>
    public void AddConnection(T1 t1, T2 t2, int index)
    {
        index = RotateIndex(index);
        t1s.Insert(index, t1);
        t2s.Insert(index, t2);
    }

    public void RemoveConnection(int index, bool rotateIndex)
    {
        if (rotateIndex)
            index = RotateIndex(index);
        if (!Holds(index))
            return;
        t1s.RemoveAt(index);
        t2s.RemoveAt(index);
    }

    public Connection<T1, T2> GetConnection(int index) => Holds(index) ? new(t1s[index], t2s[index]) : default;

    public void SetConnection(int index, T1 t1, T2 t2)
    {
        if (Holds(index))
            (t1s[index], t2s[index]) = (t1, t2);
    }

    public void SetConnection(int index, Connection<T1, T2> conn) => SetConnection(index, conn.t1, conn.t2);

    /// <summary>The position of a member of either side, or of a pair's first member; -1 if there is none.</summary>
    public int IndexOf(object? o) =>
        o switch
        {
            T1 t1 => t1s.IndexOf(t1),
            T2 t2 => t2s.IndexOf(t2),
            Connection<T1, T2> pair => t1s.IndexOf(pair.t1),
            _ => -1,
        };

    public int RotateIndex(int i) => MathUtils.Repeat(i, Count);

    public int ClampIndex(int i) => i < 0 ? 0 : Math.Min(i, Count - 1);

    public void Clear()
    {
        t1s.Clear();
        t2s.Clear();
    }

    public IEnumerator<Connection<T1, T2>> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
            yield return GetConnection(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int index) => index >= 0 && index < Count;
}
