using System.Reflection;

namespace Ashline.Engine;

/// <summary>Finds static methods by attribute, so that adding one needs no entry in a central list.</summary>
public static class Marked
{
    const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>(Assembly assembly)
        where T : Attribute =>
        from type in assembly.GetTypes()
        orderby type.FullName
        from method in type.GetMethods(Static)
        where method.IsDefined(typeof(T), inherit: false)
        select (method, method.GetCustomAttribute<T>()!);
}
