namespace Nimbra;

/// <summary>An asset loaded from the resource named after its type, or created when there is none.</summary>
public abstract class SingletonAsset<T> : Asset
    where T : SingletonAsset<T>, new()
{
    public static T Instance
    {
        get
        {
            if (field == null)
                field = Resources.Load<T>(typeof(T).Name);
            if (field == null)
            {
                field = new T();
                field.OnCreate();
            }
            return field;
        }
    }

    /// <summary>Runs when the asset had to be created.</summary>
    protected virtual void OnCreate() { }
}
