/*
 * Holds the expected outline of the stage and romance scripts as text and turns it into
 * dictionaries from scene key to speaker codes. ScriptContentTests hands Stage or Romance to Parse
 * and compares the result with the scenes read from the script tables, so a scene added, dropped,
 * lengthened or given another speaker there must be changed here too. A code's position in its row
 * is the line index, and the number of codes is the length of the scene.
 */
namespace ThreeBanners.Game.Tests.Story;

/// <summary>The fixed shape of both scripts: each scene's key and its speakers in line order.</summary>
internal static class ScriptSceneTable
{
    public const string Stage = """
        1: H0 H4 H5
        10: H5 G20 H5
        11: H60 H61 H60 H61
        20: G21 H60
        21: H5 H0 H5 H4
        30: G22 G21 G20 H57 H59 H60 H0
        31: G23 H39 G23 H39 G23
        40: G24 G23 G24 G23
        41: H39 H39
        50: G24 H39
        51: H21 H39 H21 H39
        60: H21 H21 H21
        61: H39 H60 H57 H0 H39
        70: G26 H39 H0 G33 H5 H0 H39 H4 H39 H4 H60
        71: H60 H0 H5 H4 H5
        80: H85 H5 H4 H0 H85
        81: H85 H5 H0 H4 H0
        90: H21 H21
        91: H39 H60
        100: H21 H85 H21 H85
        101: H57 H59 H57 H31 H57 H57
        110: H57 G28
        111: H57 G28
        120: G29 G28 H57 H59 H31
        121: H21 H43 H21 H85
        130: H43 H85 H43 H85
        131: H21 H43 H21 H85
        140: H85 H21 H85 H21
        141: G31 G32
        150: G65 G31 G65
        151: H12 G65 G31
        160: H60 H83 H60 H60 H83
        161: H83 H70 H60 H70
        170: H0 H4 H0 G33
        171: H0 H3 H2 H0
        172: H77 H79 H77 H79
        180: H77 H32 H77 H59 H77
        181: H77 H67 H77 H67 H77
        182: H60 H83 H60 H81
        190: H81 H81 H81
        191: H60 H36 H60
        192: G33 G33 G39
        200: H60 H83 H60 H70
        201: H82 H42 H82 H60 H70 H60 H8
        210: H82 H42 H60 H17
        211: H82 H70 H60 H18
        220: H85 H85 H82 H42 H60 H8
        221: H85 H60 H8 H60 H85 H60 H82 H60
        222: H83 H60 H17 H8 H18
        230: G39 H18
        231: G39 H18
        240: G33 H8 G33 H17
        241: H17 H8 H18 H8 H17 H8
        242: H60 H60 H36 H60
        250: H60 H60
        251: H60 H17 H60 H17 H60 H17
        260: H60 H70 H60 H17 H60 H41
        261: H41 H60
        270: H36 H60 H36 H60 H17 H60 H40
        271: H39 H51 H39 H8 H8 H39 H8
        280: H39 H60 H39
        281: H79 H77 H77 H59 H77
        290: H77 G43 H77 H59 H31 H77
        291: H77 H77 H59 H77
        300: H77 H32 H77 H47 H77 H77 H47
        301: H39 G47 H39 G47 H60 H83 H60 H70 H60
        310: G45 H70 G45 H70 H61 H70
        311: H51 H51 H51
        320: H60 H51 H60 H51
        321: H39 H39 G48 H39
        330: G47 H61
        340: G48 H72
        350: H39 H60 H39 H70 H60
        351: H39 G47 H8 H18 H17 H8 H8
        360: H8 H18 H8 H18 H8
        370: H18 H8 H17 H8 H18
        380: H7 H8 H7 H18 H17 H18 H7 H8 H7
        381: H7 H8 H7 H8
        390: H6 H6 H60 H83 H60 H60
        391: H6 H50 H60 H61 H6
        400: H18 H6 H18 H6 H60 H18 H60
        401: H18 H8 H6 H8 H6 H8 H6 H7 H8
        410: H72 H7 H8
        420: H17 H8 H50
        421: H60 H83 H60 H47 H47
        430: H60 H60 H83 H60
        431: H56 H56 H60 H56
        440: H56 H56
        441: H7 H8 H7 H8 H7 H8
        450: H47 H7 H32 H47 H7 H79 H47 H79
        451: H59 H79 H59 H79 H31 H79 H59
        460: H60 H36 H60 H36 H60
        461: H79 H32 H79 H78 H79 H79
        470: H60 H81 H59 H60 H79 H78 H71
        471: H7 H8 H7 H8
        480: G60 H19
        481: G60 H19 H17 H45 H17
        490: H10 H17 H10 H17
        491: H10 H17 H10 H11 H17 H11
        500: H17 H11 H17 H11
        501: H17 H11 H10 H11 H10
        510: H19 H58 H19 H58 H19
        511: H79 H79 H69 H79 H79
        520: H79 H34 H79
        521: H49 H79 H31 H79 H31
        530: G65 H60 H60 H60 G65
        531: H64 H26 H64 H64 H26
        540: H26 H61
        541: H61 H26
        550: H64 H60 H64
        551: H64 H26 H64
        560: H56 H56
        561: H56 H56
        570: H54 H16 H54 H65 H54 H65
        571: H55 H55
        580: H55 H64 H26 H55
        581: H44 H44
        590: H44 H44
        591: H54 H55 H65 H54 H55
        600: H54 H54 H19
        601: H47 H48 H47 H47 H47 H49
        610: H49 H49
        611: H82 H49
        620: H47 H49 H47
        621: H82 H47
        630: H78 H47 H78
        631: H78 H82 H78
        640: H82 H82 H82
        641: H47 H31 H47 H31
        650: H83 H82 H83
        651: H60 H36 H60 H60 H36
        660: H54 H44 H54 H51
        661: H75 H50 H62 H50 H62
        670: H74 H62 H74 H62
        671: H62 H74 H54 H74 H54 H74 H62
        680: H51 H74 H51
        681: H51 H74
        690: H50 H62 H50
        691: H72 H72 H72
        700: H54 H65 H54 H44 H72 H50 H62 H72
        701: H73 H45 H73 H73 H45 H73 H73 H14
        710: G79 H73 G79 H73 H14
        711: G79 H73 G79 H73 H50
        720: H45 H73 H45 H73 H14 H73 H50 H73
        721: H73 H45 H73 H73 H14 H73
        730: H45
        731: H45 H16 H45 H16 H45 H16 H45 H16
        740: H14
        741: H45 H73 H14 H73
        750: H45 H73 H80
        751: H54 H76 H54 H74 H54 H76 H54
        760: H74 H74 H74 H74
        761: H75 H54 H75 H54 H54
        770: H54 H54
        771: H31 H80 H31 H80 H31
        780: H32
        781: H31 H54 H54
        790: H32 H31
        791: H54 H54 H80 H80 H31
        800: H54 H29 H54 H80
        801: H54 H20 H54 H20 H54 H19
        810: H76 H76 H24 H24
        811: H24 H76 H24 H76 H24
        820: H24 H76
        821: H24 H76 H24
        830: H75 H76 H75 H76
        831: H76 H24 H76 H24 H24
        840: H25 H24 H25 H24 H76
        841: H55 H76 H55
        851: H24 H76 H24 H76 H24
        """;

    /// <summary>
    /// Same row format as Stage, but here the keys run from 1 to 48 without a gap. Keys such as 1,
    /// 10 and 20 occur in both tables with different speakers, so the two are parsed separately and
    /// must not be joined: Parse would throw on the first shared key.
    /// </summary>
    public const string Romance = """
        1: H60 H0 H1 H60 H83
        2: H0 H5 H4 H85 H82 H85
        3: H8 H20 H8 H20
        4: H57 H59 H31 H21 H85 G26 H21
        5: H57 H57 H21 H85
        6: G29 G28 G29 H57 H59 H57
        7: H60 H21 H60 H60
        8: H60 H8
        9: H63 H60 H81 H81 H81
        10: H60 H83 H73 H60 H73
        11: H73 H73
        12: H69 H45 H73 H14 H73
        13: H7 H0 H7 H6
        14: H60 H8 H7 H8
        15: H20 H20
        16: H77 H79 H77 H79 H77
        17: H77 H31 H77 H49
        18: H79 H77 H79
        19: H6 H6 H6
        20: H19 H19 H60 H60
        21: H75 H65 H75 H65
        22: H85 H43 H21 H85
        23: H42 H85 H74 H85
        24: H82 H85 H42 H43 H85
        25: H39 H21 H85 H21
        26: H22 H39 H19 H22
        27: H39 H60 H70 H39
        28: H24 H76
        29: H24 H76 H55
        30: H24 H25 H24 H76 H75
        31: H50 H50 H41
        32: H72 H50 H64 H64
        33: H71 H50 H71 H73
        34: H9 H76 H9 H76 H9
        35: H66 H66 H15 H66 H15
        36: H37 H66 H66 H66
        37: H12 H12 H26
        38: H64 H74 H64 H53
        39: H64 H54 H26 H64
        40: H11 H10 H73 H11 H11
        41: H76 H65 H65
        42: H65 H27 H72 H65
        43: H13 H60 H13 H13 H60 H13
        44: H56 H54 H56
        45: H56 H56
        46: H35 H84 H35
        47: H84 H51 H84 H51
        48: H84 H84
        """;

    /// <summary>Parses "key: S S S" rows into key → speakers.</summary>
    public static Dictionary<int, string[]> Parse(string table)
    {
        // A new dictionary for each call, so a caller may change its result without affecting
        // another test.
        var scenes = new Dictionary<int, string[]>();
        // The raw string carries the line endings of the source file. Splitting at the newline and
        // trimming also removes a carriage return, which would otherwise stick to the last speaker
        // code and break the comparison. Blank rows are dropped.
        foreach (var row in table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Cuts at the first colon into at most two parts: "10: H5 G20 H5" gives "10" and " H5
            // G20 H5". A row without a colon yields one part, and reading parts[1] below then
            // throws.
            var parts = row.Split(':', 2);
            // Add throws on a repeated key, where assigning through the indexer would silently
            // keep the later row. The space left after the colon would produce an empty first
            // entry, which RemoveEmptyEntries discards, so H5 lands at index 0. A key with nothing
            // after its colon gives an empty array.
            scenes.Add(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
                parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        // Callers should not lean on the order of the entries; the comparison sorts the keys and
        // then looks scenes up one by one, so rows may stand in any order in the tables above.
        return scenes;
    }
}
