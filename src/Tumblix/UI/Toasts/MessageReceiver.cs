/*
 * Spawns a T from the pool and plays the message on it; T must accept a MessageConfig, as
 * MessageItem does.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Sends toasts to the screen.</summary>
public static class MessageReceiver
{
    public static void SendMessage<T>(MessageConfig message)
        where T : PrefabPoolElement => PoolManager.Current.SpawnAndPlay<T>(lifeTime: 0, isUI: true).Play(message, null);
}
