/*
 * Tags each stored preference's type; a getter of another type returns its default.
 */
namespace Gatekeeper.Platform.Preferences;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
