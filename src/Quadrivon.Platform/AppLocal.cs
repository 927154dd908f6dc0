namespace Quadrivon.Platform;

/// <summary>
/// The state behind a static entry point. It is made on first use and made anew once another
/// <see cref="Machine"/> has been installed, so starting a fresh app needs no list of things to reset.
/// </summary>
public sealed class AppLocal<T>(Func<T> create)
{
    private readonly Lock _gate = new();
    private volatile Slot? _slot;

    /// <summary>Starts each app at the default value of <typeparamref name="T"/>.</summary>
    public AppLocal()
        : this(static () => default!)
    {
    }

    public T Value
    {
        get => CurrentSlot.Value;
        set => CurrentSlot.Value = value;
    }

    private Slot CurrentSlot => _slot is { } slot && ReferenceEquals(slot.Owner, Machine.Installed) ? slot : Renew();

    private Slot Renew()
    {
        lock (_gate)
        {
            var owner = Machine.Installed;
            if (_slot is not { } slot || !ReferenceEquals(slot.Owner, owner))
            {
                _slot = slot = new Slot(owner) { Value = create() };
            }

            return slot;
        }
    }

    private sealed class Slot(Machine? owner)
    {
        public Machine? Owner { get; } = owner;

        public required T Value { get; set; }
    }
}
