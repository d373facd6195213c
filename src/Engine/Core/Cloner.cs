using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace GrillRush.Engine;

/// <summary>
/// Deep copy of an object tree. Every component is copied field by field; a field (or array / list element) that refers to an
/// object, transform or component inside the copied tree is pointed at the copy's counterpart, any other reference stays
/// shared. Arrays and lists are copied so a clone never writes into its original's records. Delegates stay shared.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject original, GameObject? parent, Scene scene)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var target = parent?.Scene ?? scene;
        var copy = CopyTree(original, parent, target, map);
        foreach (var pair in map)
            if (pair.Key is Component src) CopyFields(src, (Component)pair.Value, map);
        target.MarkHierarchyChanged();
        target.WakeTree(copy);
        return copy;
    }

    private static GameObject CopyTree(GameObject src, GameObject? parent, Scene scene, Dictionary<object, object> map)
    {
        var copy = new GameObject(scene, src.Name) { Tag = src.Tag, Layer = src.Layer };
        copy.SetActiveRaw(src.ActiveSelf);
        copy.Transform.CopyFrom(src.Transform);
        if (parent != null) { copy.SetParentRaw(parent); parent.ChildList.Add(copy); }
        else scene.AdoptRoot(copy);
        map[src] = copy;
        map[src.Transform] = copy.Transform;
        foreach (var c in src.ComponentList)
        {
            if (c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            cc.SetEnabledRaw(c.Enabled);
            map[c] = cc;
            cc.Bind(copy);
            copy.ComponentList.Add(cc);
        }
        foreach (var ch in src.ChildList)
            if (!ch.IsDestroyed) CopyTree(ch, copy, scene, map);
        foreach (var cc in copy.ComponentList) scene.RegisterClone(cc);
        return copy;
    }

    private static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
            f.SetValue(dst, Remap(f.GetValue(src), map));
        if (dst is ICloneHook hook) hook.AfterClone(src, o => Remap(o, map));
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case GameObject or Transform or Component:
                return map.TryGetValue(value, out var m) ? m : value;
            case Delegate or string: return value;
            case Array arr:
                var copyArr = (Array)arr.Clone();
                if (!arr.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copyArr.Length; i++) copyArr.SetValue(Remap(copyArr.GetValue(i), map), i);
                return copyArr;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copyList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copyList.Add(Remap(item, map));
                return copyList;
            default: return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type t) => FieldCache.GetOrAdd(t, static type =>
    {
        var fields = new List<FieldInfo>();
        for (var cur = type; cur != null && cur != typeof(Component); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                fields.Add(f);
        return fields.ToArray();
    });
}

/// <summary>Lets a component fix up private state after it was copied by Instantiate.</summary>
public interface ICloneHook
{
    /// <summary>Called on the copy once all fields were copied; remap turns an original reference into its copy.</summary>
    void AfterClone(Component original, Func<object?, object?> remap);
}
