namespace Jigsaw.Engine;

/// <summary>What lies behind an <see cref="AndroidHandle"/>: a class's static side, or an object.</summary>
public interface IAndroidTarget
{
    /// <summary>The method of a class that makes an object of it, and gives that object's target.</summary>
    const string Constructor = "<init>";

    /// <exception cref="MissingMethodException">No method has that name and those argument types.</exception>
    object? Call(string method, object?[] arguments);
}
