using System.ComponentModel;
using System.Reflection;

namespace Quorvex.Game.Shell.Common;

public static class EnumEx
{
    /// <summary>The member's <see cref="DescriptionAttribute"/>, or else its name.</summary>
    public static string GetEnumDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();
}
