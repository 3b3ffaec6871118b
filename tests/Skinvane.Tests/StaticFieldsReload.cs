using System.Reflection;

namespace Skinvane.Tests;

/// <summary>Drops the package-wide static state the way a code reload does.</summary>
internal static class StaticFieldsReload
{
    public static void Run() =>
        typeof(StaticFields).GetMethod("OnDomainReload", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, null);
}
