/*
 * Turns a listener's public void methods into socket handlers by reflection, for
 * SocketConnection.Register to add to its SocketManager. Each method is checked for an event
 * marker, then for a ConnectionEvents parameter, and one with neither yields nothing. When a
 * packet arrives, the callback converts its arguments to the parameter types and invokes the
 * method.
 */
using System.Reflection;
using System.Text.Json;

namespace Pellar;

/// <summary>Finds the socket handlers among a listener's public methods.</summary>
internal static class HandlerBinder
{
    private const BindingFlags PublicMethods = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    public static List<CallbackInfo> Bind(object listener) =>
        [
            .. listener
                .GetType()
                .GetMethods(PublicMethods)
                .Where(method => method.ReturnType == typeof(void))
                .SelectMany(method => Bind(listener, method)),
        ];

    private static CallbackInfo[] Bind(object listener, MethodInfo method)
    {
        Type[] types = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        Type? onlyType = types is [var type] ? type : null;

        // A marker on the method wins over one on its only parameter's class; a method with two
        // parameters needs its own.
        if ((method.GetCustomAttribute<EventIO>() ?? onlyType?.GetCustomAttribute<EventIO>()) is { } marker)
            return [new(marker.Name, (_, _, arguments) => Call([.. types.Select((to, i) => Read(arguments[i], to))]))];

        if (onlyType != typeof(ConnectionEvents))
            return [];
        return
        [
            new(PacketType.Connect, (_, _, _) => Call([ConnectionEvents.Connected])),
            new(PacketType.Disconnect, (_, _, _) => Call([ConnectionEvents.Disconnected])),
            new(PacketType.Error, (_, _, _) => Call([ConnectionEvents.Error])),
        ];

        void Call(object?[] values) => method.Invoke(listener, BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    /// <summary>
    /// The decoder yields plain values such as long or Dictionary, so writing them back to JSON
    /// lets the serializer build the declared type.
    /// </summary>
    private static object? Read(object? argument, Type type) =>
        JsonSerializer.Deserialize(Json.Write(argument), type, Json.Options);
}
