using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// Base of the game's plain services, one per engine. The running engine's first
/// <see cref="Instance"/> builds T through its parameterless constructor (private allowed);
/// every later call on that engine returns that same object. The first call must not race with another.
/// </summary>
public class Singleton2<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> where T : class
{
    public Singleton2()
    {
    }

    public static T Instance => Engine.Current.GetSystem(static _ => (T)Construct());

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
