using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// Copies a template object and its children under a parent: name, tag, layer, local transform,
/// active flags and every component with its public settings (lists by their items). The copy
/// wakes only once it is filled in, so what a component does on waking sees the template's values.
/// </summary>
internal static class ObjectCopy
{
    // Shared by every engine of the process: tests run several at once.
    private static readonly ConcurrentDictionary<Type, Member[]> Members = new();

    private sealed record Member(PropertyInfo? Property, FieldInfo? Field)
    {
        public void Copy(Component from, Component to)
        {
            if (Field != null) Field.SetValue(to, Field.GetValue(from));
            else if (Property!.CanWrite) Property.SetValue(to, Property.GetValue(from));
            else if (Property.GetValue(to) is IList into && Property.GetValue(from) is IList items)
            {
                into.Clear();
                foreach (var item in items) into.Add(item);
            }
        }
    }

    /// <summary>The copy, active under the parent.</summary>
    public static GameObject Of(GameObject template, Transform parent)
    {
        var copy = Build(template, parent);
        copy.SetActive(true);
        return copy;
    }

    private static GameObject Build(GameObject template, Transform parent)
    {
        var copy = template.Engine.CreateObject(template.Name, parent);
        copy.SetActive(false);
        copy.Tag = template.Tag;
        copy.Layer = template.Layer;
        var from = template.Transform;
        copy.Transform.LocalPosition = from.LocalPosition;
        copy.Transform.LocalRotation = from.LocalRotation;
        copy.Transform.LocalScale = from.LocalScale;
        foreach (var component in template.Components)
            if (!component.IsDestroyed) CopyComponent(component, copy);
        foreach (var child in from.Children)
            Build(child.GameObject, copy.Transform).SetActive(child.GameObject.ActiveSelf);
        return copy;
    }

    private static void CopyComponent(Component from, GameObject onto)
    {
        var type = from.GetType();
        var to = onto.AddComponent((Component)Activator.CreateInstance(type)!);
        foreach (var member in Members.GetOrAdd(type, Settings)) member.Copy(from, to);
        to.Enabled = from.Enabled;
    }

    // The public settings of the component's own types: fields, writable properties and the
    // contents of read-only lists. What the engine's Component itself holds is not a setting.
    private static Member[] Settings(Type type)
    {
        var members = new List<Member>();
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            const BindingFlags own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var f in t.GetFields(own))
                if (!f.IsInitOnly) members.Add(new Member(null, f));
            foreach (var p in t.GetProperties(own))
            {
                if (!p.CanRead || p.GetIndexParameters().Length > 0) continue;
                if (p.SetMethod is { IsPublic: true } || typeof(IList).IsAssignableFrom(p.PropertyType) && !p.CanWrite)
                    members.Add(new Member(p, null));
            }
        }
        return members.ToArray();
    }
}
