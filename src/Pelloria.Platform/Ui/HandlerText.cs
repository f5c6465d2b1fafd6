using System.Globalization;
using System.Reflection;

namespace Pelloria.Platform.Ui;

/// <summary>The text a button records for its handler: "Type.Method" or "Type.Method(arg)".</summary>
public static class HandlerText
{
    /// <summary>The text of a method bound on an object; a lambda or a static method has no
    /// name a script could press it by, so it is refused.</summary>
    public static string Of(object? target, MethodInfo method, int? argument)
    {
        if (target == null || method.Name.Contains('<'))
            throw new ArgumentException($"bind a component's method, not a lambda or a static method ({method.Name})");
        var text = target.GetType().Name + "." + method.Name;
        return argument is { } a ? text + "(" + a.ToString(CultureInfo.InvariantCulture) + ")" : text;
    }
}
