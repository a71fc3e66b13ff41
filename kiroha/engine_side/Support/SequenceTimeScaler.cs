using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>Sets the playback speed of the sequence on the same object each time it starts playing.</summary>
public sealed class SequenceTimeScaler : Component
{
    private float _timeScale = 1f;
    private SequencePlayer? _player;

    /// <summary>Playback speed; a change applies at once.</summary>
    public float timeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            SetSpeed(_player);
        }
    }

    protected override void OnCreated()
    {
        _player = GetComponent<SequencePlayer>();
        if (_player is not null)
        {
            _player.Started += OnPlayerStarted;
            SetSpeed(_player);
        }
    }

    public void SetSpeed(SequencePlayer? player)
    {
        if (player?.Timeline is null)
        {
            return;
        }

        player.Playback.Speed = _timeScale;
    }

    private void OnPlayerStarted() => SetSpeed(_player);
}
