using System.Reflection;
using com.harlox.quarn.plugin;

namespace Jigsaw.Tests.Services;

/// <summary>Every operation of the facade that has an answer, ready to be called with harmless arguments.</summary>
internal static class SdkRequests
{
    /// <summary>A page that is opened without a result answers with null.</summary>
    public static IEnumerable<(string Name, Action<Action<QuarnJSONResult?>> Make)> All =>
        from method in typeof(QuarnSDK).GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.GetParameters() is [.., { Name: "callback" }]
        select (method.Name, (Action<Action<QuarnJSONResult?>>)(reply => Call(method, reply)));

    private static void Call(MethodInfo method, Action<QuarnJSONResult?> reply)
    {
        object[] samples = ["text", LoginProviderType.GUEST, reply, () => reply(null)];
        var arguments =
            from parameter in method.GetParameters()
            select Array.Find(samples, parameter.ParameterType.IsInstanceOfType)
                ?? Activator.CreateInstance(parameter.ParameterType);
        method.Invoke(null, [.. arguments]);
    }
}
