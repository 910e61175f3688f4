namespace Nimbra;

/// <summary>Keeps one instance per dialog type, and shows it at once or when its turn in the queue comes.</summary>
public class PopupManager : SingletonMono<PopupManager>
{
    /// <summary>A note of how far dialogs should dim the screen; each takes the real value from its own image.</summary>
    [Designer]
    public float transBGAlpha;

    [Designer]
    public Transform PopupContainer = null!;

    [Designer]
    public PopupController _popupHolder = null!;

    private readonly Queue.PriorityQueue<PopupQueueConfig> _popupQueue = new();
    private readonly Dictionary<Type, Popup> _popupInstance = [];
    private readonly HashSet<Popup> _shownImmediately = [];
    private PopupQueueConfig? currentPopupQueueConfig;
    private bool _canShowQueue = true;

    /// <summary>The one instance of the dialog, made on first request; null when it has no template.</summary>
    public T? InstantiatePopup<T>()
        where T : Popup
    {
        if (_popupInstance.TryGetValue(typeof(T), out var existing) && existing != null)
            return (T)existing;

        if (_popupHolder.GetPopup<T>(out _) is not { } template)
        {
            Log.Info("Popup is not existed");
            return null;
        }

        var popup = template.Instantiate(PopupContainer);
        popup.Transform.LocalScale = Vector3.One;
        popup.SceneObject.Active = false;
        _popupInstance[typeof(T)] = popup;
        return popup;
    }

    /// <summary>Shows the dialog on top of any other. The queue waits until it has closed.</summary>
    public T? ShowImmediately<T>(object? data = null)
        where T : Popup
    {
        if (InstantiatePopup<T>() is not { } popup)
            return null;

        // In this order, so that completing a hide that is still under way does not let the queue go on.
        popup.OnHideCompleteAction -= ContinueQueue;
        PauseQueue();
        Show(popup, data);
        _shownImmediately.Add(popup);
        popup.OnHideCompleteAction += ContinueQueue;
        return popup;
    }

    public T? ShowPopupInQueue<T>(object? data = null)
        where T : Popup => Enqueue<T>(_popupQueue.Count, data);

    /// <summary>Queues the dialog; a smaller priority shows earlier.</summary>
    public void ShowPopupInQueuePriority<T>(int priority, object? data = null)
        where T : Popup => Enqueue<T>(priority, data);

    public void PauseQueue() => _canShowQueue = false;

    public void ContinueQueue()
    {
        _canShowQueue = true;
        ShowNextPopupInQueue();
    }

    /// <summary>Destroys the dialog's instance, so that the next request makes a new one.</summary>
    public void InvokeCloseAndDestroyPopup<T>(Popup popup)
    {
        // An instance is filed under the type that was asked for, which may be a base of its own; one template may
        // then have an instance under each of two types, so only identity tells them apart.
        var (type, instance) = _popupInstance.FirstOrDefault(entry => ReferenceEquals(entry.Value, popup));
        if (instance is null)
            return;

        _popupInstance.Remove(type);
        instance.SceneObject.Destroy();

        // Its hide will never complete, so the queue is moved on here.
        if (currentPopupQueueConfig?.Popup == instance)
            currentPopupQueueConfig = null;
        if (_shownImmediately.Remove(instance))
            _canShowQueue = true;
        ShowNextPopupInQueue();
    }

    private static void Show(Popup popup, object? data)
    {
        // Before the data changes: those who wait for the hide may still want the old data.
        popup.CompletePendingHide();
        popup.InitPopup(data);
        popup.ShowPopup();
    }

    private T? Enqueue<T>(int priority, object? data)
        where T : Popup
    {
        if (InstantiatePopup<T>() is not { } popup)
            return null;

        _popupQueue.Enqueue(new PopupQueueConfig(popup, data), priority);
        ShowNextPopupInQueue();
        return popup;
    }

    private void ShowNextPopupInQueue()
    {
        while (_canShowQueue && currentPopupQueueConfig is null && _popupQueue.Count > 0)
        {
            Log.Info($"Popup Queue Count: {_popupQueue.Count}");
            var next = _popupQueue.Dequeue();
            if (!_popupInstance.ContainsValue(next.Popup))
                continue;

            currentPopupQueueConfig = next;
            Show(next.Popup, next.Data);
            next.Popup.OnHideCompleteAction += OnClosePopupInQueue;
            Log.Info($"Popup Show: {next.Popup.Name}");
        }
    }

    private void OnClosePopupInQueue()
    {
        currentPopupQueueConfig?.Popup.OnHideCompleteAction -= OnClosePopupInQueue;
        currentPopupQueueConfig = null;
        ShowNextPopupInQueue();
    }
}
