namespace Jigsaw.Engine;

/// <summary>A class or an object of an Android library, whose methods are called by name.</summary>
public sealed class AndroidHandle
{
    private static readonly ProcessWide<Dictionary<string, IAndroidTarget>> Classes = new(() => []);

    private readonly IAndroidTarget _target;

    private AndroidHandle(IAndroidTarget target) => _target = target;

    /// <summary>The running application, as a library wants it handed over.</summary>
    public static object CurrentActivity => App.Current;

    /// <summary>Supplies the class of a full name for the rest of the run.</summary>
    public static void Define(string className, IAndroidTarget statics) => Classes.Value[className] = statics;

    /// <summary>A handle for static calls.</summary>
    /// <exception cref="TypeLoadException">There is no such class.</exception>
    public static AndroidHandle OfClass(string className) =>
        new(Classes.Value.GetValueOrDefault(className) ?? throw new TypeLoadException($"No class {className}."));

    public static AndroidHandle NewObject(string className, params object?[] arguments) =>
        new(OfClass(className).Call<IAndroidTarget>(IAndroidTarget.Constructor, arguments));

    public void Call(string method, params object?[] arguments) => _target.Call(method, arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)_target.Call(method, arguments)!;
}
