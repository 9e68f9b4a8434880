namespace Quorvex.Game.Services.Web;

/// <summary>The base of every request to the web service. Each one of this edition goes as a form.</summary>
public abstract class APIRequest
{
    public virtual bool SendAsForm() => false;

    /// <summary>The fields in the order the service expects them.</summary>
    public virtual WebForm ToForm() => new();

    /// <summary>Holds whatever secrets the request carries, so it is never for a log.</summary>
    public string SerializeToJSON() => Json.Write(this);

    public static T Build<T>(string text) where T : APIRequest, new() => text == "" ? new T() : Json.Read<T>(text) ?? new T();
}

/// <summary>Form fields in order. A name may come twice, as in any form.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    /// <summary>Present even when empty.</summary>
    public WebForm Field(string name, string value)
    {
        Add(new(name, value));
        return this;
    }

    /// <summary>Left out when empty.</summary>
    public WebForm AddStringField(string name, string value) => value == "" ? this : Field(name, value);

    /// <summary>The encoded body, as it goes over the wire.</summary>
    public string Encode() => string.Join("&", this.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
}
