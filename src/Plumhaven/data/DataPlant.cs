/*
 * Holds the game's fixed numbers and texts as instance arrays, which field initialisers fill when
 * a DataPlant is constructed. The crop number, 0 to 71, ties the crop tables together: it picks
 * the entry in names, timings, types, seasons, values and change hints, and is itself the stored
 * value in recipes and harvest bonuses. Inserting or reordering a crop therefore means moving its
 * entry in each per-crop table and renumbering those stored values. Flat tables are read by
 * stride: change row n starts at 8n, so row 9 turns crop 7 into crop 9 given 1 ocean cell and 5
 * ripe crops 28, as its hint says.
 */
namespace Plumhaven;

/// <summary>
/// The crop catalogue: names and texts in both languages (Japanese at 2n, English at 2n + 1),
/// growth timings, types, best seasons, harvest values, the crop change table, the synthesis
/// recipes, the harvest-bonus levels, titles and record labels. Filled once; read-only afterwards.
/// The crop descriptions and feature lists live in DataPlant.Texts.cs.
/// </summary>
public partial class DataPlant
{
    /// <summary>
    /// 73 rows of [source, result, kind 1, parameter 1, amount 1, kind 2, parameter 2, amount 2];
    /// row n tells how crop n arises. A row whose source is its result and whose kinds are 0 is a
    /// base crop; row 72 closes the table. Rows are sorted by source.
    /// </summary>
    public int[] cropChangeTable =
    [
          0,   0,   0,   0,   0,   0,   0,   0, // 0
          1,   1,   0,   0,   0,   0,   0,   0, // 1
          1,   2,   1,   2,   8,   0,   0,   0, // 2
          1,   3,   1,   4,   1,   0,   0,   0, // 3
          4,   4,   0,   0,   0,   0,   0,   0, // 4
          4,   5,   3,   2,   8,   0,   0,   0, // 5
          4,   6,   5,   4,   0,   0,   0,   0, // 6
          7,   7,   0,   0,   0,   0,   0,   0, // 7
          7,   8,   2,  25,   8,   0,   0,   0, // 8
          7,   9,   1,   3,   1,   2,  28,   5, // 9
         10,  10,   0,   0,   0,   0,   0,   0, // 10
         10,  11,   2,  55,   7,   0,   0,   0, // 11
         10,  12,   5,   5,   0,   0,   0,   0, // 12
         13,  13,   0,   0,   0,   0,   0,   0, // 13
         13,  14,   5,   2,   5,   0,   0,   0, // 14
         13,  15,   5,   6,   0,   0,   0,   0, // 15
         16,  16,   0,   0,   0,   0,   0,   0, // 16
         16,  17,   1,   3,   1,   2,   1,   5, // 17
         17,  18,   2,  11,   4,   2,  17,   4, // 18
         19,  19,   0,   0,   0,   0,   0,   0, // 19
         19,  20,   2,  58,   7,   0,   0,   0, // 20
         19,  21,   5,   3,   0,   6,   2,   0, // 21
         22,  22,   0,   0,   0,   0,   0,   0, // 22
         22,  23,   2,  22,   8,   0,   0,   0, // 23
         23,  24,   2,  23,   8,   0,   0,   0, // 24
         25,  25,   0,   0,   0,   0,   0,   0, // 25
         25,  26,   2,  31,   7,   0,   0,   0, // 26
         25,  27,   5,   4,   0,   2,   6,   8, // 27
         28,  28,   0,   0,   0,   0,   0,   0, // 28
         28,  29,   2,  40,   7,   0,   0,   0, // 29
         28,  30,   2,   3,   7,   4,   5,   1, // 30
         31,  31,   0,   0,   0,   0,   0,   0, // 31
         31,  32,   1,   3,   4,   0,   0,   0, // 32
         31,  33,   1,   3,   2,   2,  32,   5, // 33
         34,  34,   0,   0,   0,   0,   0,   0, // 34
         34,  35,   2,  37,  12,   0,   0,   0, // 35
         34,  36,   2,  49,  12,   6,   3,   0, // 36
         37,  37,   0,   0,   0,   0,   0,   0, // 37
         37,  38,   6,   1,   0,   1,   2,  12, // 38
         37,  39,   2,  12,  12,   0,   0,   0, // 39
         40,  40,   0,   0,   0,   0,   0,   0, // 40
         40,  41,   2,   2,   6,   2,   5,   6, // 41
         40,  42,   5,   1,  20,   1,   1,  12, // 42
         43,  43,   0,   0,   0,   0,   0,   0, // 43
         43,  44,   2,  21,   5,   2,   8,   7, // 44
         43,  45,   5,   4,   0,   6,   2,   0, // 45
         46,  46,   0,   0,   0,   0,   0,   0, // 46
         46,  47,   2,  25,  12,   0,   0,   0, // 47
         47,  48,   2,  15,  12,   5,   5,  15, // 48
         49,  49,   0,   0,   0,   0,   0,   0, // 49
         49,  50,   2,  22,  10,   1,   2,   2, // 50
         49,  51,   2,  27,   8,   2,   1,   4, // 51
         52,  52,   0,   0,   0,   0,   0,   0, // 52
         52,  53,   2,   7,  12,   0,   0,   0, // 53
         52,  54,   5,   3,  20,   2,   6,  12, // 54
         55,  55,   0,   0,   0,   0,   0,   0, // 55
         55,  56,   2,   0,  11,   4,   5,   1, // 56
         55,  57,   1,   3,   2,   6,   3,   0, // 57
         58,  58,   0,   0,   0,   0,   0,   0, // 58
         58,  59,   5,   1,   0,   6,   1,   0, // 59
         59,  60,   5,   6,   0,   2,  18,  12, // 60
         61,  61,   0,   0,   0,   0,   0,   0, // 61
         62,  62,   0,   0,   0,   0,   0,   0, // 62
         63,  63,   0,   0,   0,   0,   0,   0, // 63
         64,  64,   0,   0,   0,   0,   0,   0, // 64
         65,  65,   0,   0,   0,   0,   0,   0, // 65
         66,  66,   0,   0,   0,   0,   0,   0, // 66
         67,  67,   0,   0,   0,   0,   0,   0, // 67
         68,  68,   0,   0,   0,   0,   0,   0, // 68
         69,  69,   0,   0,   0,   0,   0,   0, // 69
         70,  70,   0,   0,   0,   0,   0,   0, // 70
         71,  71,   0,   0,   0,   0,   0,   0, // 71
         72,  72,   0,   0,   0,   0,   0,   0 // 72
    ];

    /// <summary>
    /// Crop n's name is at 2n plus 0 for Japanese or 1 for English, so crop 9 has "夏の思い出" at 18 and
    /// "Summer memory" at 19. The 72 pairs end at index 143; the change table's closing row 72 has
    /// no name, and looking one up would throw IndexOutOfRangeException. Adding or dropping a
    /// single string shifts each later entry, swapping the languages and misnaming crops, so edit
    /// whole pairs and keep the order of the other per-crop tables. The change hints spell crop
    /// names out in their own text, so a rename here must be repeated there.
    /// </summary>
    public string[] cropName =
    [
        "草", "Grass", // 0
        "トマト", "Tomato", // 1
        "アクアトマト", "Aqua Tomato", // 2
        "ストーントマト", "Stone Tomato", // 3
        "きゅうり", "Cucumber", // 4
        "スカイきゅうり", "Sky Cucumber", // 5
        "雪ゅうり", "Snow Cucumber", // 6
        "ナス", "Eggplant", // 7
        "どでかナス", "Big Eggplant", // 8
        "夏の思い出", "Summer memory", // 9
        "だいこん", "Radish", // 10
        "黄金だいこん", "Golden Radish", // 11
        "五線譜だいこん", "Staff Radish", // 12
        "にんじん", "Carrot", // 13
        "逆さにんじん", "Reverse Carrot", // 14
        "漆黒の闇", "Dark Carrot", // 15
        "じゃがいも", "Potato", // 16
        "3色じゃがいも", "3 Color Potato", // 17
        "カラフルいも", "Colorful Potato", // 18
        "かぼちゃ", "Pumpkin", // 19
        "ごりんかぼちゃ", "Pumpkin Apple", // 20
        "紫式部", "Murasaki Sikibu", // 21
        "とうもろこし", "Corn", // 22
        "百もろこし", "Hundred Corn", // 23
        "千もろこし", "Thousand Corn", // 24
        "カブ", "Turnip", // 25
        "ももカブ三年", "Peach Turnip", // 26
        "雪化粧", "Snow Make-Up", // 27
        "ピーマン", "Bell pepper", // 28
        "ピーモン", "Bell Lemon", // 29
        "岩ピーマン", "Rock Pepper", // 30
        "もも", "Peach", // 31
        "潮風の贈り物", "Gift of the Sea", // 32
        "香のもも", "Fragrance Peach", // 33
        "かき", "Kaki(Persimmon)", // 34
        "かきんぼ", "Kaki Cherry", // 35
        "ぶどう柿", "Kaki Grapes", // 36
        "さくらんぼ", "Cherry", // 37
        "小さな幸せ", "Small Happy", // 38
        "おんぷんぼ", "Cherry Note", // 39
        "レモン", "Lemon", // 40
        "しずくレモン", "Drop Lemon", // 41
        "イエローカード", "Yellow Card", // 42
        "パイナップル", "Pineapple", // 43
        "パイパープル", "P-Pineapple", // 44
        "パインスノー", "Snow Pineapple", // 45
        "バナナ", "Banana", // 46
        "ホワイトバナナ", "White Banana", // 47
        "チョコバナナ", "Choco Banana", // 48
        "ぶどう", "Grapes", // 49
        "グレープコーン", "Grapes Corn", // 50
        "にほんぶどう", "Japanese Grapes", // 51
        "なし", "Pear", // 52
        "なすなし", "Egg Pear", // 53
        "ピュアな心", "Pure Pear", // 54
        "みかん", "Orange", // 55
        "草々みかん", "Grass Orange", // 56
        "夕焼けみかん", "Sunset Orange", // 57
        "りんご", "Apple", // 58
        "さくらりんご", "Apple cherry", // 59
        "ダイヤりんご", "Diamond Apple", // 60
        "春爛漫", "Spring sparkle", // 61
        "真夏の太陽", "Summer the sun", // 62
        "秋の夕暮れ", "Autumn dusk", // 63
        "冬の訪れ", "Winter Coming", // 64
        "あっぱれんこん", "Lotus brilliant", // 65
        "くもりフラワー", "Cloud Flower", // 66
        "レインタス", "Rain-ttuce", // 67
        "雪ん子みかん", "Snowball Orange", // 68
        "カミナリン", "Thunder quince", // 69
        "アイスフルーツ", "Ice fruit", // 70
        "ドラゴンフルーツ", "Dragon fruit" // 71
    ];

    /// <summary>Per crop, the day counts at which stage 0..6 moves on to the next stage.</summary>
    public int[,] growUpTiming = new int[,]
    {
        {   1,   2,   3,   4,   5,   6,   7 }, // 0
        {   1,   2,   4,   6,  10,  14,  15 }, // 1
        {   1,   2,   4,   8,  12,  14,  18 }, // 2
        {   2,   6,  10,  15,  18,  21,  25 }, // 3
        {   1,   2,   4,   6,  10,  14,  15 }, // 4
        {   1,   2,   4,   8,  12,  14,  18 }, // 5
        {   3,   7,  14,  16,  18,  20,  22 }, // 6
        {   1,   2,   4,   6,  10,  14,  15 }, // 7
        {   2,   5,   8,  11,  14,  17,  20 }, // 8
        {   2,   6,  10,  15,  18,  21,  25 }, // 9
        {   1,   2,   4,   6,  10,  14,  15 }, // 10
        {   1,   2,   4,   8,  12,  14,  18 }, // 11
        {   3,   7,  14,  16,  18,  20,  22 }, // 12
        {   1,   2,   4,   6,  10,  14,  15 }, // 13
        {   2,   5,   8,  11,  14,  17,  20 }, // 14
        {   2,   6,  10,  15,  18,  21,  25 }, // 15
        {   1,   2,   4,   6,  10,  14,  15 }, // 16
        {   2,   5,   8,  11,  14,  17,  20 }, // 17
        {   3,   7,  14,  16,  18,  20,  22 }, // 18
        {   1,   2,   4,   6,  10,  14,  15 }, // 19
        {   1,   2,   4,   8,  12,  14,  18 }, // 20
        {   3,   7,  14,  16,  18,  20,  22 }, // 21
        {   1,   2,   4,   6,  10,  14,  15 }, // 22
        {   2,   4,   7,  10,  13,  17,  20 }, // 23
        {   5,  11,  20,  32,  47,  50,  55 }, // 24
        {   1,   2,   4,   6,  10,  14,  15 }, // 25
        {   2,   5,   8,  11,  14,  17,  20 }, // 26
        {   3,   7,  14,  16,  18,  20,  22 }, // 27
        {   1,   2,   4,   8,  10,  14,  15 }, // 28
        {   1,   2,   4,   8,  12,  14,  18 }, // 29
        {   2,   6,  10,  15,  18,  21,  25 }, // 30
        {   3,  10,  20,  30,  35,  40,  45 }, // 31
        {   6,  16,  24,  32,  37,  41,  48 }, // 32
        {  10,  15,  20,  30,  35,  40,  45 }, // 33
        {   3,  10,  20,  30,  35,  40,  45 }, // 34
        {   6,  16,  24,  32,  37,  41,  48 }, // 35
        {   6,  20,  30,  40,  50,  60,  65 }, // 36
        {   3,  10,  20,  30,  35,  40,  45 }, // 37
        {   8,  16,  28,  40,  45,  50,  55 }, // 38
        {   6,  20,  30,  40,  50,  60,  65 }, // 39
        {   3,  10,  20,  30,  35,  40,  45 }, // 40
        {   6,  16,  24,  32,  37,  41,  48 }, // 41
        {  10,  15,  20,  30,  35,  40,  45 }, // 42
        {   3,  10,  20,  30,  35,  40,  45 }, // 43
        {   8,  16,  28,  40,  45,  50,  55 }, // 44
        {   6,  20,  30,  40,  50,  60,  65 }, // 45
        {   3,  10,  20,  30,  35,  40,  45 }, // 46
        {   6,  16,  24,  32,  37,  41,  48 }, // 47
        {   6,  20,  30,  40,  50,  60,  65 }, // 48
        {   3,  10,  20,  30,  35,  40,  45 }, // 49
        {   6,  16,  24,  32,  37,  41,  48 }, // 50
        {  15,  30,  45,  60,  75,  90, 100 }, // 51
        {   3,  10,  20,  30,  35,  40,  45 }, // 52
        {   6,  16,  24,  32,  37,  41,  48 }, // 53
        {   6,  20,  30,  40,  50,  60,  65 }, // 54
        {   3,  10,  20,  30,  35,  40,  45 }, // 55
        {   3,  10,  16,  21,  24,  28,  30 }, // 56
        {  15,  30,  45,  60,  75,  90, 100 }, // 57
        {   3,  10,  20,  30,  35,  40,  45 }, // 58
        {   8,  16,  28,  40,  45,  50,  55 }, // 59
        {  15,  30,  45,  60,  75,  90, 100 }, // 60
        {   3,   4,   5,   6,  12,  18,  20 }, // 61
        {   3,   4,   5,   6,  12,  18,  20 }, // 62
        {   3,   4,   5,   6,  12,  18,  20 }, // 63
        {   3,   4,   5,   6,  12,  18,  20 }, // 64
        {   1,   2,   3,  10,  20,  25,  27 }, // 65
        {   1,   2,   3,  10,  20,  25,  27 }, // 66
        {   1,   2,   3,  10,  20,  25,  27 }, // 67
        {   1,   2,   3,  10,  20,  25,  27 }, // 68
        {   1,   2,   3,  10,  20,  25,  27 }, // 69
        {   1,   2,   3,  10,  20,  25,  27 }, // 70
        {   7,  14,  21,  31,  41,  45,  55 } // 71
    };

    /// <summary>CROP_TYPE_VEGETABLE or CROP_TYPE_FRUIT per crop.</summary>
    public int[] cropType =
    [
         0,  0,  0,  0,  0,  0,  0,  0,  0,  0,  0,  0,
         0,  0,  0,  0,  0,  0,  0,  0,  0,  0,  0,  0,
         0,  0,  0,  0,  0,  0,  0,  1,  1,  1,  1,  1,
         1,  1,  1,  1,  1,  1,  1,  1,  1,  1,  1,  1,
         1,  1,  1,  1,  1,  1,  1,  1,  1,  1,  1,  1,
         1,  0,  0,  0,  0,  0,  0,  0,  1,  1,  1,  1
    ];

    /// <summary>Best season per crop (0..3), 4 for all year; entry 72 belongs to no crop.</summary>
    public int[] bestSeason =
    [
         4,  1,  1,  4,  1,  1,  3,  1,  1,  1,  4,  3,
         3,  0,  0,  3,  2,  3,  2,  1,  1,  1,  1,  2,
         2,  0,  0,  3,  1,  0,  1,  0,  1,  1,  2,  2,
         2,  1,  0,  0,  3,  1,  1,  1,  2,  1,  0,  0,
         1,  2,  2,  3,  2,  1,  0,  3,  1,  2,  2,  0,
         0,  0,  1,  2,  3,  4,  4,  4,  4,  4,  4,  4,
         0
    ];

    /// <summary>69 recipes of (first seed, second seed, resulting seed).</summary>
    public int[] chemicalSeed =
    [
         1,  2,  1,
         1,  3,  1,
         2,  3,  1,
         4,  5,  4,
         4,  6,  4,
         5,  6,  4,
         7,  8,  7,
         7,  9,  7,
         8,  9,  7,
        10, 11, 10,
        10, 12, 10,
        11, 12, 10,
        13, 14, 13,
        13, 15, 13,
        14, 15, 13,
        15, 30, 67,
        16, 17, 16,
        16, 18, 16,
        17, 18, 16,
        19, 20, 19,
        19, 21, 19,
        20, 21, 19,
        19, 58, 20,
        22, 23, 22,
        22, 24, 22,
        23, 24, 64,
        25, 26, 25,
        25, 27, 25,
        26, 27, 25,
        27,  6, 68,
        28, 29, 28,
        28, 30, 28,
        29, 30, 28,
        28, 40, 29,
        31, 32, 31,
        31, 33, 63,
        32, 33, 31,
        34, 35, 34,
        34, 36, 34,
        35, 36, 34,
        34, 37, 35,
        37, 38, 37,
        37, 39, 37,
        38, 39, 37,
        40, 41, 40,
        40, 42, 40,
        41, 42, 65,
        42,  8, 70,
        43, 44, 43,
        43, 45, 43,
        44, 45, 62,
        46, 47, 46,
        46, 48, 46,
        47,  2, 66,
        47, 48, 46,
        49, 50, 49,
        49, 51, 49,
        50, 51, 49,
        52, 53, 52,
        52, 54, 52,
        53, 54, 52,
        52,  7, 53,
        55, 56, 55,
        55, 57, 55,
        56, 57, 55,
        55,  6, 69,
        58, 59, 58,
        59, 60, 58,
        60, 16, 61
    ];

    /// <summary>Base harvest value per crop.</summary>
    public int[] harvestValueTbl =
    [
          0,  10,  25,  45,  10,  40, 170,  10,  40, 100,  20,  60,
        150,  20,  50, 120,  20,  70, 130,  30,  60, 150,  30,  90,
        190,  30,  65, 165,  30,  50, 100,  20,  40, 120,  20,  50,
        100,  20,  70, 180,  25,  60, 130,  25,  45, 120,  25,  55,
        145,  30,  60, 130,  30,  45, 140,  30,  50, 140,  30,  70,
        195, 200, 200, 200, 200, 300, 300, 300, 300, 300, 300, 100
    ];

    /// <summary>40 levels of (total harvest value needed, crop whose seeds are given).</summary>
    public int[] harvestBonus =
    [
        10, 4, // 0
        100, 7, // 1
        250, 10, // 2
        400, 31, // 3
        800, 13, // 4
        1200, 34, // 5
        1800, 16, // 6
        2500, 37, // 7
        5000, 19, // 8
        7500, 40, // 9
        10000, 22, // 10
        15000, 43, // 11
        20000, 25, // 12
        25000, 46, // 13
        30000, 28, // 14
        35000, 49, // 15
        40000, 52, // 16
        50000, 55, // 17
        60000, 58, // 18
        70000, 61, // 19
        80000, 62, // 20
        90000, 63, // 21
        100000, 64, // 22
        110000, 65, // 23
        120000, 66, // 24
        130000, 67, // 25
        140000, 68, // 26
        150000, 69, // 27
        160000, 70, // 28
        200000, 61, // 29
        220000, 62, // 30
        240000, 63, // 31
        260000, 64, // 32
        280000, 65, // 33
        300000, 66, // 34
        320000, 67, // 35
        340000, 68, // 36
        360000, 69, // 37
        380000, 70, // 38
        500000, 71 // 39
    ];

    /// <summary>Pair 0 is shown while no title is reached; pair t + 1 names title t.</summary>
    public string[] titleName =
    [
        "キッズ", "Kids", // no title yet
        "駆け出し", "Beginner", // title 0
        "素人", "Amateur", // title 1
        "愛好者", "Enthusiast", // title 2
        "主将", "Captain", // title 3
        "先生", "Teacher", // title 4
        "師匠", "Instructor", // title 5
        "専門家", "Expert", // title 6
        "達人", "Master", // title 7
        "名人", "Professional", // title 8
        "王者", "Champion", // title 9
        "巨匠", "Virtuoso", // title 10
        "仙人", "Grand master" // title 11
    ];

    /// <summary>The condition text of title t.</summary>
    public string[] titleExplanation =
    [
        "収穫高が200以上", "A total yield of 200 or more.", // 0
        "収穫高が2000以上", "A total yield of 2000 or more.", // 1
        "収穫高が5000以上", "A total yield of 5000 or more.", // 2
        "作物を100個収穫", "100 crops were harvested.", // 3
        "図鑑を10個獲得", "Got 10 kinds of crops.", // 4
        "作物を500個収穫", "500 crops were harvested.", // 5
        "収穫高が10000以上", "A total yield of 10000 or more.", // 6
        "図鑑を30個獲得", "Got 30 kinds of crops.", // 7
        "図鑑を50個獲得", "Got 50 kinds of crops.", // 8
        "収穫高が100000以上", "A total yield of 100000 or more.", // 9
        "作物を1000個収穫", "1000 crops were harvested.", // 10
        "図鑑をコンプリート", "The picture book has been completed." // 11
    ];

    /// <summary>Per title (kind, amount): kind 0 total harvest value, 1 crops harvested, 2 picture-book entries.</summary>
    public int[] titleValueNecessary =
    [
        0, 200, // 0
        0, 2000, // 1
        0, 5000, // 2
        1, 100, // 3
        2, 10, // 4
        1, 500, // 5
        0, 10000, // 6
        2, 30, // 7
        2, 50, // 8
        0, 100000, // 9
        1, 1000, // 10
        2, 72 // 11
    ];

    /// <summary>Label of play record r.</summary>
    public string[] recordExplanation =
    [
        "作物の収穫回数", "Times a crop has been harvested.", // 0
        "種の収穫回数", "Times a seed has been harvested.", // 1
        "種の配合回数", "Times seeds have been combined.", // 2
        "種まき回数", "Times a seed has been planted.", // 3
        "歩いた数", "Steps walked", // 4
        "穴堀り・埋めた回数", "Times you dug and buried.", // 5
        "草取りした回数", "Times grass has been pulled.", // 6
        "作物を枯らした回数", "Times a crop has withered.", // 7
        "種を見つけた回数", "Times a seed has been found.", // 8
        "土が草になった回数", "Times soil has turned to grass.", // 9
        "作物が変化した回数", "Times a crop has changed.", // 10
        "作物が出来た回数", "Times a crop has borne fruit." // 11
    ];

    /// <summary>Messages for refused sowing or digging.</summary>
    public string[] hintMessage =
    [
        "草地には植えられません", "You can't plant this seed on grass.", // 0
        "畑には植えられません", "You can't plant this seed on soil.", // 1
        "すでに植えられています", "Something is already planted here.", // 2
        "ここには植えられません", "You can't plant it here.", // 3
        "ここは掘れません", "You can't dig here." // 4
    ];

    /// <summary>The change hint of crop n, unlocked in the picture book.</summary>
    public string[] hintCropChanged =
    [
        // 0 Grass
        "日を進めると、まれに土に草が生えてきます。",
        "It rarely grows on soil when a day passes.",
        // 1 Tomato
        "ゲームの始めに種がもらえます。土の中にもよく埋まっています。",
        "You get this seed at the start of the game. It is often buried in the dirt, too.",
        // 2 Aqua Tomato
        "トマトから。実がなるまでに周りの8マスすべてが水たまりだと変化します。",
        "From Tomato. It changes when all 8 cells around it are puddles until it bears fruit.",
        // 3 Stone Tomato
        "トマトから。実がなるまでに周りに砂地が1マス以上あると変化します。",
        "From Tomato. It changes when there is at least 1 sand cell around it until it bears fruit.",
        // 4 Cucumber
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 5 Sky Cucumber
        "きゅうりから。実がなるまでに周りの8マスすべてに実ったアクアトマトがあると変化します。",
        "From Cucumber. It changes when all 8 cells around it hold ripe Aqua Tomatoes until it bears fruit.",
        // 6 Snow Cucumber
        "きゅうりから。実がなるまで毎日雪が降ると変化します。",
        "From Cucumber. It changes when it snows every day until it bears fruit.",
        // 7 Egg Plant
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 8 Big Egg Plant
        "ナスから。実がなるまでに周りの8マスすべてに実ったカブがあると変化します。",
        "From Eggplant. It changes when all 8 cells around it hold ripe Turnips until it bears fruit.",
        // 9 Summer memory
        "ナスから。実がなるまでに周りに海が1マス以上、実ったピーマンが5個以上あると変化します。",
        "From Eggplant. It changes when there is at least 1 ocean cell and at least 5 ripe Bell peppers around it until it bears fruit.",
        // 10 Radish
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 11 Golden Radish
        "だいこんから。実がなるまでに周りの8マスのうち7マス以上が実ったみかんの木だと変化します。",
        "From Radish. It changes when ripe Orange trees fill at least 7 of the 8 cells around it until it bears fruit.",
        // 12 Staff Radish
        "だいこんから。実がなるまで毎日雷が鳴ると変化します。",
        "From Radish. It changes when there is thunder every day until it bears fruit.",
        // 13 Carrot
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 14 Reverse Carrot
        "にんじんから。実がなるまでにくもりの日が5日以上あると変化します。",
        "From Carrot. It changes when it has at least 5 cloudy days until it bears fruit.",
        // 15 Dark Carrot
        "にんじんから。実がなるまで毎日ひょうが降ると変化します。",
        "From Carrot. It changes when it hails every day until it bears fruit.",
        // 16 Potato
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 17 3 Color Potato
        "じゃがいもから。実がなるまでに周りに海が1マス以上、実ったトマトが5個以上あると変化します。",
        "From Potato. It changes when there is at least 1 ocean cell and at least 5 ripe Tomatoes around it until it bears fruit.",
        // 18 Colorful Potato
        "3色じゃがいもから。実がなるまでに周りに実った黄金だいこんが4個以上、実った3色じゃがいもが4個以上あると変化します。",
        "From 3 Color Potato. It changes when there are at least 4 ripe Golden Radishes and at least 4 ripe 3 Color Potatoes around it until it bears fruit.",
        // 19 Pumpkin
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 20 Pumpkin Apple
        "かぼちゃから。実がなるまでに周りの8マスのうち7マス以上が実ったりんごの木だと変化します。",
        "From Pumpkin. It changes when ripe Apple trees fill at least 7 of the 8 cells around it until it bears fruit.",
        // 21 Murasaki Sikibu
        "かぼちゃから。実がなるまでずっと夏で、毎日雨が降ると変化します。",
        "From Pumpkin. It changes when every day is a rainy summer day until it bears fruit.",
        // 22 Corn
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 23 Hundred Corn
        "とうもろこしから。実がなるまでに周りの8マスすべてに実ったとうもろこしがあると変化します。",
        "From Corn. It changes when all 8 cells around it hold ripe Corn until it bears fruit.",
        // 24 Thousand Corn
        "百もろこしから。実がなるまでに周りの8マスすべてに実った百もろこしがあると変化します。",
        "From Hundred Corn. It changes when all 8 cells around it hold ripe Hundred Corn until it bears fruit.",
        // 25 Turnip
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 26 Peach Turnip
        "カブから。実がなるまでに周りの8マスのうち7マス以上が実ったももの木だと変化します。",
        "From Turnip. It changes when ripe Peach trees fill at least 7 of the 8 cells around it until it bears fruit.",
        // 27 Snow Make-Up
        "カブから。実がなるまで毎日雪が降り、周りの8マスすべてに実った雪ゅうりがあると変化します。",
        "From Turnip. It changes when it snows every day and all 8 cells around it hold ripe Snow Cucumbers until it bears fruit.",
        // 28 Bell pepper
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 29 Bell Lemon
        "ピーマンから。実がなるまでに周りの8マスのうち7マス以上が実ったレモンの木だと変化します。",
        "From Bell pepper. It changes when ripe Lemon trees fill at least 7 of the 8 cells around it until it bears fruit.",
        // 30 Rock Pepper
        "ピーマンから。実がなるまでに周りに実ったストーントマトが7個以上、石が1個以上あると変化します。",
        "From Bell pepper. It changes when there are at least 7 ripe Stone Tomatoes and at least 1 stone around it until it bears fruit.",
        // 31 Peach
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 32 Gift of sea
        "ももから。実がなるまでに周りの12マスのうち4マス以上が海だと変化します。",
        "From Peach. It changes when at least 4 of the 12 cells around it are ocean until it bears fruit.",
        // 33 Fragrance Peach
        "ももから。実がなるまでに周りに海が2マス以上、実った潮風の贈り物の木が5マス以上あると変化します。",
        "From Peach. It changes when there are at least 2 ocean cells and ripe Gift of the Sea trees on at least 5 cells around it until it bears fruit.",
        // 34 Kaki(Persimmon)
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 35 Kaki Cherry
        "かきから。実がなるまでに周りの12マスすべてが実ったさくらんぼの木だと変化します。",
        "From Kaki(Persimmon). It changes when ripe Cherry trees fill all 12 cells around it until it bears fruit.",
        // 36 Kaki Grapes
        "かきから。実がなるまでずっと秋で、周りの12マスすべてが実ったぶどうの木だと変化します。",
        "From Kaki(Persimmon). It changes when every day is in autumn and ripe Grapes trees fill all 12 cells around it until it bears fruit.",
        // 37 Cherry
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 38 Small Happy
        "さくらんぼから。実がなるまでずっと春で、周りの12マスすべてが水たまりだと変化します。",
        "From Cherry. It changes when every day is in spring and all 12 cells around it are puddles until it bears fruit.",
        // 39 Cherry Note
        "さくらんぼから。実がなるまでに周りの12マスすべてに実った五線譜だいこんがあると変化します。",
        "From Cherry. It changes when all 12 cells around it hold ripe Staff Radishes until it bears fruit.",
        // 40 Lemon
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 41 Drop Lemon
        "レモンから。実がなるまでに周りに実ったアクアトマトが6個以上、実ったスカイきゅうりが6個以上あると変化します。",
        "From Lemon. It changes when there are at least 6 ripe Aqua Tomatoes and at least 6 ripe Sky Cucumbers around it until it bears fruit.",
        // 42 Yellow Card
        "レモンから。実がなるまでに晴れの日が20日以上あり、周りの12マスすべてが土だと変化します。",
        "From Lemon. It changes when it has at least 20 sunny days and all 12 cells around it are soil until it bears fruit.",
        // 43 Pineapple
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 44 P-Pineapple
        "パイナップルから。実がなるまでに周りに実った紫式部が5個以上、実ったどでかナスが7個以上あると変化します。",
        "From Pineapple. It changes when there are at least 5 ripe Murasaki Sikibu and at least 7 ripe Big Eggplants around it until it bears fruit.",
        // 45 Snow Pineapple
        "パイナップルから。実がなるまでずっと夏で、毎日雪が降ると変化します。",
        "From Pineapple. It changes when every day is a snowy summer day until it bears fruit.",
        // 46 Banana
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 47 White Banana
        "バナナから。実がなるまでに周りの12マスすべてに実ったカブがあると変化します。",
        "From Banana. It changes when all 12 cells around it hold ripe Turnips until it bears fruit.",
        // 48 Choco Banana
        "ホワイトバナナから。実がなるまでに雷の日が15日以上あり、周りの12マスすべてに実った漆黒の闇があると変化します。",
        "From White Banana. It changes when it has at least 15 days of thunder and all 12 cells around it hold ripe Dark Carrots until it bears fruit.",
        // 49 Grapes
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 50 Grapes Corn
        "ぶどうから。実がなるまでに周りに実ったとうもろこしが10個以上、水たまりが2マス以上あると変化します。",
        "From Grapes. It changes when there are at least 10 ripe Corn and at least 2 puddles around it until it bears fruit.",
        // 51 Japanese Grapes
        "ぶどうから。実がなるまでに周りに実った雪化粧が8個以上、実ったトマトが4個以上あると変化します。",
        "From Grapes. It changes when there are at least 8 ripe Snow Make-Ups and at least 4 ripe Tomatoes around it until it bears fruit.",
        // 52 Pear
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 53 Egg Pear
        "なしから。実がなるまでに周りの12マスすべてに実ったナスがあると変化します。",
        "From Pear. It changes when all 12 cells around it hold ripe Eggplants until it bears fruit.",
        // 54 Pure Pear
        "なしから。実がなるまでに雨の日が20日以上あり、周りの12マスすべてに実った雪ゅうりがあると変化します。",
        "From Pear. It changes when it has at least 20 rainy days and all 12 cells around it hold ripe Snow Cucumbers until it bears fruit.",
        // 55 Orange
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 56 Grass Orange
        "みかんから。実がなるまでに周りの12マスのうち11マス以上に草が生え、石が1個以上あると変化します。",
        "From Orange. It changes when grass grows on at least 11 of the 12 cells around it and there is at least 1 stone around it until it bears fruit.",
        // 57 Sunset Orange
        "みかんから。実がなるまでずっと秋で、周りに海が2マス以上あると変化します。",
        "From Orange. It changes when every day is in autumn and there are at least 2 ocean cells around it until it bears fruit.",
        // 58 Apple
        "収穫高のレベルを達成すると一度だけ種がもらえます。条件を満たすと土の中に埋まっていることもあります。",
        "You can get this seed only once, when you reach a harvest level. Under some conditions it may also be buried in the dirt.",
        // 59 Apple cherry
        "りんごから。実がなるまでずっと春で、毎日晴れると変化します。",
        "From Apple. It changes when every day is a sunny spring day until it bears fruit.",
        // 60 Diamond Apple
        "さくらりんごから。実がなるまで毎日ひょうが降り、周りの12マスすべてに実ったカラフルいもがあると変化します。",
        "From Apple cherry. It changes when it hails every day and all 12 cells around it hold ripe Colorful Potatoes until it bears fruit.",
        // 61 Spring sparkle
        "500日目以降の春に、地面を掘るとまれに見つかります。",
        "From day 500 on, you may rarely find this seed while digging in spring.",
        // 62 Summer the sun
        "500日目以降の夏に、地面を掘るとまれに見つかります。",
        "From day 500 on, you may rarely find this seed while digging in summer.",
        // 63 Autumn dusk
        "500日目以降の秋に、地面を掘るとまれに見つかります。",
        "From day 500 on, you may rarely find this seed while digging in autumn.",
        // 64 Winter Coming
        "500日目以降の冬に、地面を掘るとまれに見つかります。",
        "From day 500 on, you may rarely find this seed while digging in winter.",
        // 65 Lotus brilliant
        "500日目以降、図鑑が20個以上あると、晴れの日に地面を掘るとまれに見つかります。",
        "From day 500 on, with 20 or more crops in the picture book, you may rarely find this seed while digging on a sunny day.",
        // 66 Cloud Flower
        "500日目以降、図鑑が20個以上あると、くもりの日に地面を掘るとまれに見つかります。",
        "From day 500 on, with 20 or more crops in the picture book, you may rarely find this seed while digging on a cloudy day.",
        // 67 Rain-ttuce
        "500日目以降、図鑑が20個以上あると、雨の日に地面を掘るとまれに見つかります。",
        "From day 500 on, with 20 or more crops in the picture book, you may rarely find this seed while digging on a rainy day.",
        // 68 Snowball Orange
        "500日目以降、図鑑が20個以上あると、雪の日に地面を掘るとまれに見つかります。",
        "From day 500 on, with 20 or more crops in the picture book, you may rarely find this seed while digging on a snowy day.",
        // 69 Thunder quince
        "500日目以降、図鑑が20個以上あると、雷の日に地面を掘るとまれに見つかります。",
        "From day 500 on, with 20 or more crops in the picture book, you may rarely find this seed while digging on a day of thunder.",
        // 70 Ice fruit
        "500日目以降、図鑑が20個以上あると、ひょうの日に地面を掘るとまれに見つかります。",
        "From day 500 on, with 20 or more crops in the picture book, you may rarely find this seed while digging on a day of hail.",
        // 71 Dragon fruit
        "図鑑が50個以上あると、地面を掘ったときにまれに見つかります。",
        "With 50 or more crops in the picture book, you may rarely find this seed while digging."
    ];
}
