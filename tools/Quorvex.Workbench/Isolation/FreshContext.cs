using System.Reflection;
using System.Runtime.Loader;

namespace Quorvex.Workbench.Isolation;

/// <summary>A second copy of the app's assemblies, with statics of its own, as a new process would have.</summary>
public sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>
    /// Runs <paramref name="work"/> in a new copy. What it captured is copied in; captured variables that hold
    /// plain values (numbers, texts, lists of them) are copied back out.
    /// </summary>
    public static void Run(Action work)
    {
        var context = new FreshContext();
        var transplant = new Transplant(context);
        try
        {
            (transplant.Copy(work) as Action)?.Invoke();
        }
        finally
        {
            transplant.CopyBack();
            context.Unload();
        }
    }

    // The rules keep no state but their tables, which are slow to build, so all copies share them.
    internal static bool IsCopied(AssemblyName name) => name.Name is not (null or "Quorvex.Rules") && name.Name.StartsWith("Quorvex");

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsCopied(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll")) : null;
}
