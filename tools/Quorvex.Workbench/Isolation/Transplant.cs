/*
 * Rebuilds a delegate and the object graph behind it so that it runs against a second load
 * context's types. Copy walks the graph, Twin finds the matching type, and a map from originals to
 * copies ties the two sides together. CopyBack reads that map, so it must follow Copy and the work
 * itself, and come before the context is unloaded.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvex.Workbench.Isolation;

/// <summary>Remakes delegates, and the objects they hold, from the types of another load context.</summary>
sealed class Transplant(FreshContext context)
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so equal but distinct objects stay distinct, while an object reached
    /// twice gets one copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the arms matters. A value whose type is its own twin, such as a string or a
    /// List&lt;int&gt;, is passed as the same instance, so both sides share it; only what is left
    /// is remade.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(CopyCall)]),
        Type type => Twin(type),
        null => null,
        _ when copies.TryGetValue(value, out var known) => known,
        _ when Twin(value.GetType()) == value.GetType() => value,
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        Array array => CopyArray(array),
        _ => CopyObject(value),
    };

    /// <summary>Gives captured variables of shared types the values they have in the other context.</summary>
    public void CopyBack()
    {
        // Closure classes carry this attribute, and their fields are the captured variables.
        foreach (var (original, copy) in copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var (field, twin) in Fields(original.GetType()).Zip(Fields(copy.GetType())))
            {
                // Equal field types mean the value fits on both sides: a captured string returns,
                // a captured object of a copied type does not. Delegates are left out, as theirs
                // may point into the other context.
                if (field.FieldType == twin.FieldType && !field.FieldType.IsSubclassOf(typeof(Delegate)))
                    field.SetValue(original, twin.GetValue(copy));
            }
        }
    }

    /// <summary>
    /// Reflection promises no field order, so sorting by token makes Zip pair the same fields.
    /// Walking the bases reaches their private fields too.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    Type Twin(Type type)
    {
        if (type.IsArray && type.GetElementType() is { } element)
            return type.IsSZArray ? Twin(element).MakeArrayType() : type;
        // Definition and arguments are mapped apart, since a shared List<> may hold a copied type.
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        var assembly = type.Assembly.GetName();
        // A metadata token names the same type in both loads of one assembly.
        return FreshContext.IsCopied(assembly) ? context.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    Delegate CopyCall(Delegate call)
    {
        if (call.Method.DeclaringType is not { } owner)
            return call;
        // Matching by token tells overloads and lambdas apart without comparing signatures.
        var method = Twin(owner).GetMethods(Declared | BindingFlags.Static).Single(m => m.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Twin)]);
        return Delegate.CreateDelegate(Twin(call.GetType()), Copy(call.Target), method);
    }

    Array CopyArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
        // Recorded before the elements are copied, so that a cycle back to this array ends here.
        copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    object CopyObject(object value)
    {
        // No constructor runs, and the empty copy is recorded before its fields are filled, so
        // objects that refer to each other do not recurse for ever.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
        foreach (var (field, twin) in Fields(value.GetType()).Zip(Fields(copy.GetType())))
            twin.SetValue(copy, Copy(field.GetValue(value)));
        return copy;
    }
}
