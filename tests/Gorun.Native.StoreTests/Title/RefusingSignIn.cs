using Platform.Backend;

namespace Gorun.Native.Tests.Title;

/// <summary>A device whose user declines the game-services sign-in; the answer comes when the test delivers it.</summary>
internal sealed class RefusingSignIn : IFederatedSignIn
{
    private readonly List<Action<bool>> _pending = [];

    public string ProviderTag => "TEST";

    public bool IsSignedIn => false;

    public int Asked { get; private set; }

    public void SignIn(Action<bool> onAnswer)
    {
        Asked++;
        _pending.Add(onAnswer);
    }

    public string? GetIdToken() => null;

    public void Answer()
    {
        foreach (var answer in _pending)
        {
            answer(false);
        }

        _pending.Clear();
    }
}
