/*
 * Tells whether a group has a toggle on; false without toggles.
 */
namespace Jigsaw.Generic;

public static class ToggleGroupExtensionMethods
{
    public static bool IsAnyOn(this ToggleGroup group) => group.Toggles.Any(toggle => toggle.IsOn);
}
