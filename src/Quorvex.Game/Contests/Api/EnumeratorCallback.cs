namespace Quorvex.Game.Contests.Api;

/// <summary>A result that a routine can wait for: <c>yield return result.Wait</c>.</summary>
public sealed class EnumeratorCallback<T>
{
    public T? Result { get; private set; }

    public bool HasResult { get; private set; }

    public Wait Wait => Platform.Routines.Wait.Until(() => HasResult);

    public void SetResult(T value) => (Result, HasResult) = (value, true);

    public void Reset() => HasResult = false;
}
