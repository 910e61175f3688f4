namespace Nimbra;

/// <summary>A plain object that is created on first use, from any thread.</summary>
public class SingletonObject<T>
    where T : SingletonObject<T>, new()
{
    private static readonly Lock Gate = new();

    public static T Instance
    {
        get
        {
            lock (Gate)
            {
                if (field is null)
                {
                    field = new T();
                    field.OnCreated();
                }
                return field;
            }
        }
    }

    public virtual void OnCreated() { }
}
