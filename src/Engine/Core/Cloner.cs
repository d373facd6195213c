using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace GrillRush.Engine;

/// <summary>
/// Deep copy of an object tree. Every component is copied field by field; a field (or array / list element) that refers to an
/// object, transform or component inside the copied tree is pointed at the copy's counterpart, any other reference stays
/// shared. Arrays and lists are copied so a clone never writes into its original's records. Delegates stay shared.
/// A copy allocates the new objects and their own arrays and lists, nothing else: fields are copied by a method made once per
/// component type (no boxing), and the table of counterparts is reused.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly ConcurrentDictionary<Type, Action<Component, Component, Dictionary<object, object>>> Copiers = new();
    private static readonly ConcurrentDictionary<Type, Func<IList, Dictionary<object, object>, IList>> ListCopiers = new();
    private static readonly MethodInfo RemapMethod = typeof(Cloner).GetMethod(nameof(Remap), BindingFlags.Static | BindingFlags.NonPublic)!;

    // Tables of counterparts, one per copy under way (a component's Awake may copy again; games on other threads copy too).
    private static readonly Stack<CloneContext> Free = new();

    private sealed class CloneContext
    {
        public readonly Dictionary<object, object> Map = new(ReferenceEqualityComparer.Instance);
        public readonly Func<object?, object?> RemapOne;

        public CloneContext() => RemapOne = o => Remap(o, Map);
    }

    public static GameObject Clone(GameObject original, GameObject? parent, Scene scene)
    {
        CloneContext? context;
        lock (Free) context = Free.Count > 0 ? Free.Pop() : null;
        context ??= new CloneContext();
        try
        {
            var map = context.Map;
            var target = parent?.Scene ?? scene;
            var copy = CopyTree(original, parent, target, map);
            foreach (var pair in map)
                if (pair.Key is Component src) CopyFields(src, (Component)pair.Value, context);
            target.MarkHierarchyChanged();
            target.WakeTree(copy);
            return copy;
        }
        finally
        {
            context.Map.Clear();
            lock (Free) Free.Push(context);
        }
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
        var components = src.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            cc.SetEnabledRaw(c.Enabled);
            map[c] = cc;
            cc.Bind(copy);
            copy.ComponentList.Add(cc);
        }
        var children = src.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].IsDestroyed) CopyTree(children[i], copy, scene, map);
        var copied = copy.ComponentList;
        for (var i = 0; i < copied.Count; i++) scene.RegisterClone(copied[i]);
        return copy;
    }

    private static void CopyFields(Component src, Component dst, CloneContext context)
    {
        Copiers.GetOrAdd(src.GetType(), MakeCopier)(src, dst, context.Map);
        if (dst is ICloneHook hook) hook.AfterClone(src, context.RemapOne);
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
                if (copyArr is object?[] refs)
                    for (var i = 0; i < refs.Length; i++) refs[i] = Remap(refs[i], map);
                return copyArr;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                return ListCopiers.GetOrAdd(value.GetType(), MakeListCopier)(list, map);
            default: return value;
        }
    }

    private static class ListCopier<T>
    {
        public static IList Copy(IList untyped, Dictionary<object, object> map)
        {
            var list = (List<T>)untyped;
            if (typeof(T).IsValueType) return new List<T>(list);
            var copy = new List<T>(list.Count);
            for (var i = 0; i < list.Count; i++) copy.Add((T)Remap(list[i], map)!);
            return copy;
        }
    }

    private static Func<IList, Dictionary<object, object>, IList> MakeListCopier(Type listType) =>
        typeof(ListCopier<>).MakeGenericType(listType.GetGenericArguments()[0])
            .GetMethod(nameof(ListCopier<int>.Copy))!
            .CreateDelegate<Func<IList, Dictionary<object, object>, IList>>();

    // Where code can be made at run time, a method that copies every field in place; elsewhere the reflected fields.
    private static Action<Component, Component, Dictionary<object, object>> MakeCopier(Type type)
    {
        var fields = FieldsOf(type);
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return (src, dst, map) =>
            {
                foreach (var f in fields) f.SetValue(dst, Remap(f.GetValue(src), map));
            };
        var method = new DynamicMethod("Copy" + type.Name, null,
            [typeof(Component), typeof(Component), typeof(Dictionary<object, object>)], typeof(Cloner).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var f in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, f);
            if (!f.FieldType.IsValueType)
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, RemapMethod);
                if (f.FieldType != typeof(object)) il.Emit(OpCodes.Castclass, f.FieldType);
            }
            il.Emit(OpCodes.Stfld, f);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Component, Component, Dictionary<object, object>>>();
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
