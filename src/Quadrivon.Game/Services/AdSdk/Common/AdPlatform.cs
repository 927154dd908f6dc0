/*
 * Maps the network names in the revenue records to a fixed set of values. Each value is made once,
 * by a static field, and its private constructor enters it in a table by name. FromName looks
 * names up in that table, so a new network needs nothing but a new field.
 */
namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>An advert network, known by its lower-case name.</summary>
public sealed record AdPlatform
{
    // Declared first: each network below enters itself here as it is made.
    private static readonly Dictionary<string, AdPlatform> _byName = [];

    public static readonly AdPlatform ADMOB = new("admob");
    public static readonly AdPlatform ADMOBMEDIATION = new("admobmediation");
    public static readonly AdPlatform CHATTERLY = new("chatterly");
    public static readonly AdPlatform PLINTH = new("plinth");
    public static readonly AdPlatform APPLOVIN = new("applovin");
    /// <summary>
    /// The lookup goes by the text here and not by the field's name: "max" finds this network,
    /// while "applovinmax" gives UNKNOWN.
    /// </summary>
    public static readonly AdPlatform APPLOVINMAX = new("max");
    public static readonly AdPlatform VUNGLE = new("vungle");
    public static readonly AdPlatform ADCOLONY = new("adcolony");
    public static readonly AdPlatform CHARTBOOST = new("chartboost");
    public static readonly AdPlatform IRONSOURCE = new("ironsource");
    public static readonly AdPlatform GDTAD = new("gdtad");
    public static readonly AdPlatform BUAD = new("buad");
    public static readonly AdPlatform PANGLE = new("pangle");
    public static readonly AdPlatform MOPUB = new("mopub");
    public static readonly AdPlatform SMAATO = new("smaato");
    public static readonly AdPlatform CRITEO = new("criteo");
    public static readonly AdPlatform FYBER = new("fyber");
    public static readonly AdPlatform BIDDERDESK = new("bidderdesk");
    public static readonly AdPlatform INMOBI = new("inmobi");
    public static readonly AdPlatform AMAZON = new("amazon");
    public static readonly AdPlatform MINTEGRAL = new("mintegral");
    public static readonly AdPlatform TAPJOY = new("tapjoy");
    public static readonly AdPlatform YANDEX = new("yandex");
    public static readonly AdPlatform SIGMOB = new("sigmob");
    public static readonly AdPlatform KUAISHOU = new("kuaishou");
    public static readonly AdPlatform PUBMATIC = new("pubmatic");
    public static readonly AdPlatform QUILLMONT = new("quillmont");
    public static readonly AdPlatform BIDMACHINE = new("bidmachine");
    public static readonly AdPlatform OPPO = new("oppo");
    public static readonly AdPlatform MAIO = new("maio");
    public static readonly AdPlatform TOPON = new("topon");
    public static readonly AdPlatform NEND = new("nend");
    public static readonly AdPlatform ABUAD = new("abuad");
    public static readonly AdPlatform APS = new("aps");
    public static readonly AdPlatform MYTARGET = new("mytarget");
    public static readonly AdPlatform UNKNOWN = new("unknown");

    /// <summary>
    /// The name must be in lower case, since FromName lowers its input before an exact lookup and
    /// would miss any other spelling.
    /// </summary>
    private AdPlatform(string name)
    {
        Name = name;
        // Add throws on a name that is already taken, which would make the whole type fail to
        // initialise, so two networks cannot share a name.
        _byName.Add(name, this);
    }

    public string Name { get; }

    /// <summary>
    /// Case does not matter: "AdMob" is lowered to "admob" and gives ADMOB. A name that is not in
    /// the table gives UNKNOWN rather than an exception.
    /// </summary>
    public static AdPlatform FromName(string name) => _byName.GetValueOrDefault(name.ToLowerInvariant(), UNKNOWN);

    /// <summary>
    /// Agrees with the record's own equality, which compares Name. String hashes differ between
    /// runs of the program, so do not store this value.
    /// </summary>
    public override int GetHashCode() => Name.GetHashCode();

    public override string ToString() => Name;
}
