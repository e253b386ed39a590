using System.Reflection;
using Vorpuffs.Engine;

namespace ToolBag.WhoIsYourDaddy;

/// <summary>Offers a public static operation with no arguments and no result as a cell of the console's command grid,
/// labelled with <see cref="msg"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class DaddyCommandAttribute(string msg) : Attribute
{
    public string msg = msg;

    /// <summary>Filled when the console registers the command.</summary>
    public string methodName = "";

    public Action? CommandInvoker;

    /// <summary>The marked operations of these types, in declaration order. One of the wrong shape is refused with an
    /// error and left out.</summary>
    internal static List<DaddyCommandAttribute> Collect(IEnumerable<Type> types)
    {
        var found = new List<DaddyCommandAttribute>(16);
        foreach (var type in types)
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
                         .OrderBy(static m => m.MetadataToken))
            {
                var marks = method.GetCustomAttributes<DaddyCommandAttribute>().ToList();
                if (marks.Count == 0) continue;
                if (method.GetParameters().Length > 0 || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
                {
                    Log.Error(string.Format("Method {0}.{1} takes the wrong arguments for a rule checker.", type.Name, method.Name));
                    continue;
                }
                var invoke = method.CreateDelegate<Action>();
                foreach (var mark in marks)
                {
                    mark.methodName = method.Name;
                    mark.CommandInvoker = invoke;
                    found.Add(mark);
                    Log.Info("add :" + mark.msg);
                }
            }
        return found;
    }

    /// <summary>The public types of the program that can carry the mark: this library's and those of every loaded
    /// assembly built against it.</summary>
    internal static IEnumerable<Type> ProgramTypes()
    {
        var home = typeof(DaddyCommandAttribute).Assembly;
        var homeName = home.GetName().Name;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a != home && !a.IsDynamic && a.GetReferencedAssemblies().Any(r => r.Name == homeName))
            .OrderBy(static a => a.FullName, StringComparer.Ordinal)
            .Prepend(home);
        foreach (var a in assemblies)
        {
            Type[] types;
            try
            {
                types = a.GetExportedTypes();
            }
            catch (Exception e) when (e is ReflectionTypeLoadException or NotSupportedException or FileNotFoundException)
            {
                continue;
            }
            foreach (var t in types) yield return t;
        }
    }
}
