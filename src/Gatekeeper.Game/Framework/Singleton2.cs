using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// Base of the process-wide plain services. The first <see cref="Instance"/> builds T through its
/// parameterless constructor (private allowed); every later call returns that same object.
/// The first call must not race with another.
/// </summary>
public class Singleton2<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> where T : class
{
    private static T? instance;

    public Singleton2()
    {
    }

    public static T Instance
    {
        get
        {
            if (instance is null) instance = (T)Construct();
            return instance;
        }
    }

    private static object Construct()
    {
        try
        {
            return Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(failure.InnerException);
            throw;
        }
    }
}
