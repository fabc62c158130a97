namespace Plumhaven;

// The picture-book texts of every crop: a short description and a feature list in each language.
// A feature list starts with the crop's best season (grass has none) and then says what the crop
// likes or how it comes about.
public partial class DataPlant
{
    /// <summary>Japanese description of crop n at index n; entry 72 is empty.</summary>
    public string[] cropExplanationJa = new string[73]
    {
        // 0 Grass
        "気づいたら土に生えて草地にしてしまう",
        // 1 Tomato
        "太陽をたっぷり浴びた真っ赤なトマト。\nまずはここから育ててみよう。",
        // 2 Aqua Tomato
        "水をたっぷり吸って透きとおったトマト。\nみずみずしさは島いちばん。",
        // 3 Stone Tomato
        "砂地で鍛えられた、小石のように硬いトマト。\nかじるのはひと苦労、でも味は濃厚。",
        // 4 Cucumber
        "パリッとした歯ざわりの夏の定番。\n冷やして食べるとおいしい。",
        // 5 Sky Cucumber
        "空の色をうつした青いきゅうり。\nかじると、さわやかな風の味がする。",
        // 6 Snow Cucumber
        "雪の日だけを過ごした真っ白なきゅうり。\nひんやり冷たく、ほんのり甘い。",
        // 7 Egg Plant
        "つやつやの紫がきれいなナス。\n焼いても煮てもおいしい。",
        // 8 Big Egg Plant
        "カブに囲まれてぐんぐん育った、\n両手で抱えるほどのナス。",
        // 9 Summer memory
        "潮風に吹かれて育ったナス。\nひと口食べると、あの夏の日がよみがえる。",
        // 10 Radish
        "白くて太い、みんなのだいこん。\n煮物にもサラダにもぴったり。",
        // 11 Golden Radish
        "みかんの木に見守られて、金色に輝くだいこん。\n縁起がいいと評判。",
        // 12 Staff Radish
        "雷の音を聞いて育ち、五線譜の模様が浮かんだだいこん。\n耳をあてるとメロディーが聞こえる…かも。",
        // 13 Carrot
        "甘くて栄養たっぷりのにんじん。\n島のうさぎも大好物。",
        // 14 Reverse Carrot
        "くもり空の下で育ち、上下が逆さまになったにんじん。\n葉っぱが下で、根っこが上。",
        // 15 Dark Carrot
        "雹に打たれて育った、夜よりも黒いにんじん。\nその味は…闇の中。",
        // 16 Potato
        "ほくほくで、どんな料理にも合うじゃがいも。",
        // 17 3 Color Potato
        "海辺でトマトと育った、三つの色をもつじゃがいも。\n切るたびにちがう色が顔を出す。",
        // 18 Colorful Potato
        "虹のようにいろいろな色が混ざったおいも。\n見ているだけで楽しくなる。",
        // 19 Pumpkin
        "ずっしり重くて、ほっくり甘いかぼちゃ。",
        // 20 Pumpkin Apple
        "りんごの木の下で育ち、りんごそっくりになったかぼちゃ。\nかじるとシャキッ。",
        // 21 Murasaki Sikibu
        "夏の雨に打たれ続けて、雅な紫色に染まったかぼちゃ。\nなぜか和歌を詠みたくなる。",
        // 22 Corn
        "粒がぎっしり詰まったとうもろこし。\n焼くと香ばしい。",
        // 23 Hundred Corn
        "とうもろこし畑のまん中で育った、\n粒が百倍のとうもろこし。",
        // 24 Thousand Corn
        "百もろこしのさらに上をいく、粒が千倍のとうもろこし。\n実るまで気長に待とう。",
        // 25 Turnip
        "まるくて白い、やさしい味のカブ。",
        // 26 Peach Turnip
        "ももの木に囲まれて、ほんのり桃色になったカブ。\n桃のように甘い。",
        // 27 Snow Make-Up
        "雪の日に雪ゅうりと並んで育ち、\n白くおめかししたカブ。",
        // 28 Bell pepper
        "ちょっぴり苦いけれど、栄養満点のピーマン。",
        // 29 Bell Lemon
        "レモンの木のそばで育った、黄色くてすっぱいピーマン。",
        // 30 Rock Pepper
        "石とストーントマトに囲まれて、\n岩のようにごつごつになったピーマン。",
        // 31 Peach
        "うぶ毛におおわれた、甘い香りのもも。",
        // 32 Gift of sea
        "海辺で育った、ほんのり潮の香りがするもも。\n海からの贈り物。",
        // 33 Fragrance Peach
        "あたりに甘い香りを漂わせる、気品あるもも。",
        // 34 Kaki(Persimmon)
        "秋の実りを告げる、だいだい色のかき。",
        // 35 Kaki Cherry
        "さくらんぼの木に囲まれて、\nさくらんぼのように小さくなったかき。",
        // 36 Kaki Grapes
        "ぶどうの木に囲まれて育ち、\n房になって実るようになったかき。",
        // 37 Cherry
        "ふたつ並んで実る、かわいいさくらんぼ。",
        // 38 Small Happy
        "春の水辺で育った小さなさくらんぼ。\n見つけるとちょっぴり幸せになれる。",
        // 39 Cherry Note
        "音符の形をしたさくらんぼ。\n風が吹くと楽しい音を奏でる。",
        // 40 Lemon
        "さわやかな香りの、すっぱいレモン。",
        // 41 Drop Lemon
        "しずくの形をした、みずみずしいレモン。",
        // 42 Yellow Card
        "日ざしをたっぷり浴びて、カードのように平たくなったレモン。\n反則級のすっぱさ。",
        // 43 Pineapple
        "南国の香りがする、甘ずっぱいパイナップル。",
        // 44 P-Pineapple
        "あざやかな紫色に染まったパイナップル。\nどんな味かは食べてのお楽しみ。",
        // 45 Snow Pineapple
        "真夏の雪の中で育った、白くて冷たいパイナップル。",
        // 46 Banana
        "房になって実る、甘いバナナ。",
        // 47 White Banana
        "皮まで真っ白なバナナ。\nやさしくてなめらかな甘さ。",
        // 48 Choco Banana
        "雷の日を越えて、チョコレート色になったバナナ。\nお祭りの味がする。",
        // 49 Grapes
        "つぶつぶがたくさん実る、甘いぶどう。",
        // 50 Grapes Corn
        "とうもろこしのように粒が並んだぶどう。",
        // 51 Japanese Grapes
        "雪化粧とトマトに見守られて育った、上品な甘さのぶどう。\n実るまでとても時間がかかる。",
        // 52 Pear
        "シャリシャリした歯ざわりの、みずみずしいなし。",
        // 53 Egg Pear
        "ナスに囲まれて、ナスのような紫色になったなし。\nナスなのか、なしなのか。",
        // 54 Pure Pear
        "雨と雪ゅうりに清められた、透きとおるようななし。\n食べると心が洗われる。",
        // 55 Orange
        "冬のこたつに欠かせない、甘いみかん。",
        // 56 Grass Orange
        "草むらの中で育った、緑色のみかん。\nさわやかな草の香りがする。",
        // 57 Sunset Orange
        "秋の海辺で夕日を浴びて、夕焼け色に染まったみかん。",
        // 58 Apple
        "まっ赤でつやつや、甘ずっぱいりんご。",
        // 59 Apple cherry
        "春の陽だまりで育った、桜色のりんご。",
        // 60 Diamond Apple
        "雹のきらめきを閉じこめた、ダイヤモンドのようなりんご。\n島の宝物。",
        // 61 Spring sparkle
        "花が咲きほこる、春を呼ぶ不思議な作物。\n実っている間、島はずっと春。",
        // 62 Summer the sun
        "太陽のようにまぶしい、夏を呼ぶ不思議な作物。\n実っている間、島はずっと夏。",
        // 63 Autumn dusk
        "夕暮れ色に染まった、秋を呼ぶ不思議な作物。\n実っている間、島はずっと秋。",
        // 64 Winter Coming
        "ひんやりした風をまとう、冬を呼ぶ不思議な作物。\n実っている間、島はずっと冬。",
        // 65 Lotus brilliant
        "実っている間、毎日を晴れにするれんこん。\nあっぱれな晴れっぷり。",
        // 66 Cloud Flower
        "雲のようにふんわりした花。\n実っている間、空はずっとくもり。",
        // 67 Rain-ttuce
        "雨つぶをたくわえたレタス。\n実っている間、毎日雨が降る。",
        // 68 Snowball Orange
        "雪玉のようにまんまるなみかん。\n実っている間、毎日雪が降る。",
        // 69 Thunder quince
        "ピリッとしびれる、雷をまとったかりん。\n実っている間、毎日雷が鳴る。",
        // 70 Ice fruit
        "氷のように透きとおった果物。\n実っている間、毎日雹が降る。",
        // 71 Dragon fruit
        "伝説の竜が宿るといわれる果物。\n土の中からひょっこり見つかることがある。",
        // 72 (no crop)
        "",
    };

    /// <summary>English description of crop n at index n; entry 72 is empty.</summary>
    public string[] cropExplanationEn = new string[73]
    {
        // 0 Grass
        "It springs up on neglected soil and turns it back into grassland.",
        // 1 Tomato
        "A bright red tomato full of sunshine.\nA fine first crop to grow.",
        // 2 Aqua Tomato
        "A clear tomato that drank plenty of water.\nThe juiciest on the island.",
        // 3 Stone Tomato
        "A tomato toughened by the sand, hard as a pebble.\nTough to bite, rich in taste.",
        // 4 Cucumber
        "A crisp summer favourite.\nBest eaten chilled.",
        // 5 Sky Cucumber
        "A cucumber as blue as the sky.\nEach bite tastes like a fresh breeze.",
        // 6 Snow Cucumber
        "A snow-white cucumber that knew only snowy days.\nCool and faintly sweet.",
        // 7 Egg Plant
        "A glossy purple eggplant.\nLovely grilled or stewed.",
        // 8 Big Egg Plant
        "An eggplant that shot up among the turnips.\nYou need both arms to carry it.",
        // 9 Summer memory
        "An eggplant raised in the sea breeze.\nOne bite brings back a summer long ago.",
        // 10 Radish
        "A plump white radish.\nGood in stews and salads alike.",
        // 11 Golden Radish
        "A radish that glows gold under the orange trees.\nSaid to bring good luck.",
        // 12 Staff Radish
        "A radish that grew to the sound of thunder and wears a musical staff.\nHold it to your ear and you may hear a tune.",
        // 13 Carrot
        "A sweet carrot full of goodness.\nThe island's rabbits love it.",
        // 14 Reverse Carrot
        "A carrot that grew under grey skies and turned upside down.\nLeaves below, root on top.",
        // 15 Dark Carrot
        "A carrot blacker than night, raised among hailstones.\nIts taste remains a mystery.",
        // 16 Potato
        "A fluffy potato that suits any dish.",
        // 17 3 Color Potato
        "A potato of three colours, raised by the sea among tomatoes.\nEvery slice shows a different hue.",
        // 18 Colorful Potato
        "A potato swirled with every colour of the rainbow.\nJust looking at it makes you smile.",
        // 19 Pumpkin
        "A heavy pumpkin, soft and sweet inside.",
        // 20 Pumpkin Apple
        "A pumpkin that grew under apple trees and came out looking like an apple.\nIt even crunches.",
        // 21 Murasaki Sikibu
        "A pumpkin dyed a graceful purple by long summer rain.\nSomehow it makes you want to write poetry.",
        // 22 Corn
        "Corn packed with golden kernels.\nSmells wonderful when grilled.",
        // 23 Hundred Corn
        "Corn that grew in the middle of a cornfield,\nwith a hundred times the kernels.",
        // 24 Thousand Corn
        "Beyond Hundred Corn: a thousand times the kernels.\nBe patient while it grows.",
        // 25 Turnip
        "A round white turnip with a gentle taste.",
        // 26 Peach Turnip
        "A turnip blushed pink among the peach trees.\nSweet as a peach.",
        // 27 Snow Make-Up
        "A turnip dressed all in white,\ngrown on snowy days beside Snow Cucumbers.",
        // 28 Bell pepper
        "A bell pepper: a little bitter, but full of goodness.",
        // 29 Bell Lemon
        "A yellow, sour bell pepper grown beside lemon trees.",
        // 30 Rock Pepper
        "A bell pepper as knobbly as a rock,\nraised among stones and Stone Tomatoes.",
        // 31 Peach
        "A soft, fuzzy peach with a sweet scent.",
        // 32 Gift of sea
        "A peach grown by the shore, with a hint of salt.\nA gift from the sea.",
        // 33 Fragrance Peach
        "A graceful peach whose sweet scent fills the air.",
        // 34 Kaki(Persimmon)
        "An orange persimmon that tells you autumn has come.",
        // 35 Kaki Cherry
        "A persimmon that grew among cherry trees\nand shrank to the size of a cherry.",
        // 36 Kaki Grapes
        "A persimmon that grew among grapevines\nand now hangs in bunches.",
        // 37 Cherry
        "Cute cherries that grow in pairs.",
        // 38 Small Happy
        "Tiny cherries grown by spring water.\nFinding them brings a little happiness.",
        // 39 Cherry Note
        "Cherries shaped like musical notes.\nThey play a merry tune in the wind.",
        // 40 Lemon
        "A sour lemon with a fresh scent.",
        // 41 Drop Lemon
        "A juicy lemon shaped like a water drop.",
        // 42 Yellow Card
        "A lemon that soaked up the sun and came out flat as a card.\nIts sourness should be against the rules.",
        // 43 Pineapple
        "A sweet and sour pineapple that smells of the tropics.",
        // 44 P-Pineapple
        "A pineapple gone bright purple.\nTaste it and see.",
        // 45 Snow Pineapple
        "A cold white pineapple grown in midsummer snow.",
        // 46 Banana
        "Sweet bananas that grow in bunches.",
        // 47 White Banana
        "A banana white right through its peel.\nGentle and creamy.",
        // 48 Choco Banana
        "A banana turned chocolate-brown by many thunderstorms.\nIt tastes like a summer fair.",
        // 49 Grapes
        "Sweet grapes, heavy with berries.",
        // 50 Grapes Corn
        "Grapes whose berries line up like corn kernels.",
        // 51 Japanese Grapes
        "Grapes of refined sweetness, watched over by Snow Make-Ups and tomatoes.\nThey take a long time to ripen.",
        // 52 Pear
        "A juicy pear with a crisp bite.",
        // 53 Egg Pear
        "A pear that grew among eggplants and turned purple like them.\nIs it an eggplant or a pear?",
        // 54 Pure Pear
        "A pear so pure it is almost clear, washed by rain and Snow Cucumbers.\nOne bite refreshes the heart.",
        // 55 Orange
        "A sweet mandarin orange, perfect for a cosy winter evening.",
        // 56 Grass Orange
        "A green orange grown in the long grass.\nIt smells of a fresh meadow.",
        // 57 Sunset Orange
        "An orange dyed sunset-red by autumn evenings by the sea.",
        // 58 Apple
        "A shiny red apple, sweet and tart.",
        // 59 Apple cherry
        "A cherry-blossom pink apple grown in the spring sunshine.",
        // 60 Diamond Apple
        "An apple that holds the sparkle of hailstones, like a diamond.\nA treasure of the island.",
        // 61 Spring sparkle
        "A wondrous crop in full bloom that calls the spring.\nWhile it is ripe, the island stays in spring.",
        // 62 Summer the sun
        "A wondrous crop as bright as the sun that calls the summer.\nWhile it is ripe, the island stays in summer.",
        // 63 Autumn dusk
        "A wondrous crop the colour of dusk that calls the autumn.\nWhile it is ripe, the island stays in autumn.",
        // 64 Winter Coming
        "A wondrous crop wrapped in a chilly wind that calls the winter.\nWhile it is ripe, the island stays in winter.",
        // 65 Lotus brilliant
        "A lotus root that brings sunshine while it is ripe.\nSimply brilliant.",
        // 66 Cloud Flower
        "A flower as fluffy as a cloud.\nWhile it is ripe, the sky stays cloudy.",
        // 67 Rain-ttuce
        "A lettuce that holds the raindrops.\nWhile it is ripe, it rains every day.",
        // 68 Snowball Orange
        "An orange as round as a snowball.\nWhile it is ripe, it snows every day.",
        // 69 Thunder quince
        "A quince that crackles with lightning.\nWhile it is ripe, thunder rolls every day.",
        // 70 Ice fruit
        "A fruit as clear as ice.\nWhile it is ripe, hail falls every day.",
        // 71 Dragon fruit
        "A fruit said to hold a legendary dragon.\nNow and then it turns up in the soil.",
        // 72 (no crop)
        "",
    };

    /// <summary>Japanese feature list of crop n, one "・" line per feature.</summary>
    public string[] hintJa = new string[72]
    {
        // 0 Grass
        "・放っておいた土にいつの間にか生えてくる\n・そのままにすると土が草地に戻る",
        // 1 Tomato
        "・旬は夏\n・まわりの水や砂で姿を変えることがある",
        // 2 Aqua Tomato
        "・旬は夏\n・まわりが水たまりだと変化する",
        // 3 Stone Tomato
        "・１年中採れる作物\n・砂地のそばで変化する",
        // 4 Cucumber
        "・旬は夏\n・となりの作物や雪の日で姿を変えることがある",
        // 5 Sky Cucumber
        "・旬は夏\n・実ったアクアトマトに囲まれると変化する",
        // 6 Snow Cucumber
        "・旬は冬\n・毎日が雪の中で育つと変化する",
        // 7 Egg Plant
        "・旬は夏\n・となりの作物や海で姿を変えることがある",
        // 8 Big Egg Plant
        "・旬は夏\n・実ったカブに囲まれると変化する",
        // 9 Summer memory
        "・旬は夏\n・海のそばで、実ったピーマンがたくさんあると変化する",
        // 10 Radish
        "・１年中採れる作物\n・まわりの果樹や雷で姿を変えることがある",
        // 11 Golden Radish
        "・旬は冬\n・実ったみかんの木がまわりにたくさんあると変化する",
        // 12 Staff Radish
        "・旬は冬\n・毎日が雷の中で育つと変化する",
        // 13 Carrot
        "・旬は春\n・くもりや雹の日で姿を変えることがある",
        // 14 Reverse Carrot
        "・旬は春\n・くもりの日を何日も過ごすと変化する",
        // 15 Dark Carrot
        "・旬は冬\n・毎日が雹の中で育つと変化する",
        // 16 Potato
        "・旬は秋\n・海やとなりの作物で姿を変えることがある",
        // 17 3 Color Potato
        "・旬は冬\n・海のそばで、実ったトマトがたくさんあると変化する\n・さらに姿を変えることもある",
        // 18 Colorful Potato
        "・旬は秋\n・実った黄金だいこんと3色じゃがいもに囲まれると変化する",
        // 19 Pumpkin
        "・旬は夏\n・まわりの果樹や夏の雨で姿を変えることがある",
        // 20 Pumpkin Apple
        "・旬は夏\n・実ったりんごの木がまわりにたくさんあると変化する",
        // 21 Murasaki Sikibu
        "・旬は夏\n・夏の間ずっと雨の中で育つと変化する",
        // 22 Corn
        "・旬は夏\n・仲間に囲まれると姿を変えることがある",
        // 23 Hundred Corn
        "・旬は秋\n・実ったとうもろこしに囲まれると変化する\n・さらに姿を変えることもある",
        // 24 Thousand Corn
        "・旬は秋\n・実った百もろこしに囲まれると変化する",
        // 25 Turnip
        "・旬は春\n・まわりの果樹や雪で姿を変えることがある",
        // 26 Peach Turnip
        "・旬は春\n・実ったももの木がまわりにたくさんあると変化する",
        // 27 Snow Make-Up
        "・旬は冬\n・毎日が雪の中、実った雪ゅうりに囲まれると変化する",
        // 28 Bell pepper
        "・旬は夏\n・まわりの果樹や石で姿を変えることがある",
        // 29 Bell Lemon
        "・旬は春\n・実ったレモンの木がまわりにたくさんあると変化する",
        // 30 Rock Pepper
        "・旬は夏\n・石のそばで、実ったストーントマトがたくさんあると変化する",
        // 31 Peach
        "・旬は春\n・海のそばで姿を変えることがある",
        // 32 Gift of sea
        "・旬は夏\n・一辺がまるごと海に面していると変化する",
        // 33 Fragrance Peach
        "・旬は夏\n・海のそばで、実った潮風の贈り物がたくさんあると変化する",
        // 34 Kaki(Persimmon)
        "・旬は秋\n・まわりの果樹で姿を変えることがある",
        // 35 Kaki Cherry
        "・旬は秋\n・実ったさくらんぼの木に囲まれると変化する",
        // 36 Kaki Grapes
        "・旬は秋\n・毎日が秋の中、実ったぶどうの木に囲まれると変化する",
        // 37 Cherry
        "・旬は夏\n・春の水辺やとなりの作物で姿を変えることがある",
        // 38 Small Happy
        "・旬は春\n・春の間ずっと育ち、まわりが水たまりだと変化する",
        // 39 Cherry Note
        "・旬は春\n・実った五線譜だいこんに囲まれると変化する",
        // 40 Lemon
        "・旬は冬\n・晴れの日の畑やとなりの作物で姿を変えることがある",
        // 41 Drop Lemon
        "・旬は夏\n・実ったアクアトマトとスカイきゅうりに囲まれると変化する",
        // 42 Yellow Card
        "・旬は夏\n・晴れの日をたくさん過ごし、まわりが畑だと変化する",
        // 43 Pineapple
        "・旬は夏\n・となりの作物や夏の雪で姿を変えることがある",
        // 44 P-Pineapple
        "・旬は秋\n・実った紫式部とどでかナスがたくさんあると変化する",
        // 45 Snow Pineapple
        "・旬は夏\n・夏の間ずっと雪の中で育つと変化する",
        // 46 Banana
        "・旬は春\n・となりの作物で姿を変えることがある",
        // 47 White Banana
        "・旬は春\n・実ったカブに囲まれると変化する\n・さらに姿を変えることもある",
        // 48 Choco Banana
        "・旬は夏\n・雷の日をたくさん過ごし、実った漆黒の闇に囲まれると変化する",
        // 49 Grapes
        "・旬は秋\n・となりの作物や水たまりで姿を変えることがある",
        // 50 Grapes Corn
        "・旬は秋\n・実ったとうもろこしがたくさんあり、水たまりが近いと変化する",
        // 51 Japanese Grapes
        "・旬は冬\n・実った雪化粧とトマトがまわりにあると変化する",
        // 52 Pear
        "・旬は秋\n・となりの作物や雨の日で姿を変えることがある",
        // 53 Egg Pear
        "・旬は夏\n・実ったナスに囲まれると変化する",
        // 54 Pure Pear
        "・旬は春\n・雨の日をたくさん過ごし、実った雪ゅうりに囲まれると変化する",
        // 55 Orange
        "・旬は冬\n・草や石、秋の海で姿を変えることがある",
        // 56 Grass Orange
        "・旬は夏\n・草に囲まれ、そばに石があると変化する",
        // 57 Sunset Orange
        "・旬は秋\n・毎日が秋の中、海のそばで育つと変化する",
        // 58 Apple
        "・旬は秋\n・春の晴れの日で姿を変えることがある",
        // 59 Apple cherry
        "・旬は春\n・春の間ずっと晴れの中で育つと変化する\n・さらに姿を変えることもある",
        // 60 Diamond Apple
        "・旬は春\n・毎日が雹の中、実ったカラフルいもに囲まれると変化する",
        // 61 Spring sparkle
        "・旬は春\n・実っている間、島の季節が春になる\n・種の合成で生まれることがある",
        // 62 Summer the sun
        "・旬は夏\n・実っている間、島の季節が夏になる\n・種の合成で生まれることがある",
        // 63 Autumn dusk
        "・旬は秋\n・実っている間、島の季節が秋になる\n・種の合成で生まれることがある",
        // 64 Winter Coming
        "・旬は冬\n・実っている間、島の季節が冬になる\n・種の合成で生まれることがある",
        // 65 Lotus brilliant
        "・１年中採れる作物\n・実っている間、毎日が晴れになる\n・種の合成で生まれることがある",
        // 66 Cloud Flower
        "・１年中採れる作物\n・実っている間、毎日がくもりになる\n・種の合成で生まれることがある",
        // 67 Rain-ttuce
        "・１年中採れる作物\n・実っている間、毎日が雨になる\n・種の合成で生まれることがある",
        // 68 Snowball Orange
        "・１年中採れる作物\n・実っている間、毎日が雪になる\n・種の合成で生まれることがある",
        // 69 Thunder quince
        "・１年中採れる作物\n・実っている間、毎日が雷になる\n・種の合成で生まれることがある",
        // 70 Ice fruit
        "・１年中採れる作物\n・実っている間、毎日が雹になる\n・種の合成で生まれることがある",
        // 71 Dragon fruit
        "・１年中採れる作物\n・土を掘ると、まれに種が見つかる",
    };

    /// <summary>English feature list of crop n, one "- " line per feature.</summary>
    public string[] hintEn = new string[72]
    {
        // 0 Grass
        "- It springs up on bare soil by itself.\n- Left alone, it turns the soil back into grassland.",
        // 1 Tomato
        "- The best season is summer.\n- Water or sand nearby may change it.",
        // 2 Aqua Tomato
        "- The best season is summer.\n- It changes when puddles surround it.",
        // 3 Stone Tomato
        "- It grows all year round.\n- It changes when there is sand next to it.",
        // 4 Cucumber
        "- The best season is summer.\n- Neighbouring crops or snowy days may change it.",
        // 5 Sky Cucumber
        "- The best season is summer.\n- It changes when ripe Aqua Tomatoes surround it.",
        // 6 Snow Cucumber
        "- The best season is winter.\n- It changes when it snows on every day it grows.",
        // 7 Egg Plant
        "- The best season is summer.\n- Neighbouring crops or the sea may change it.",
        // 8 Big Egg Plant
        "- The best season is summer.\n- It changes when ripe turnips surround it.",
        // 9 Summer memory
        "- The best season is summer.\n- It changes by the sea with many ripe bell peppers around it.",
        // 10 Radish
        "- It grows all year round.\n- Fruit trees nearby or thunder may change it.",
        // 11 Golden Radish
        "- The best season is winter.\n- It changes with many ripe orange trees around it.",
        // 12 Staff Radish
        "- The best season is winter.\n- It changes when there is thunder on every day it grows.",
        // 13 Carrot
        "- The best season is spring.\n- Cloudy or hail days may change it.",
        // 14 Reverse Carrot
        "- The best season is spring.\n- It changes after several cloudy days.",
        // 15 Dark Carrot
        "- The best season is winter.\n- It changes when hail falls on every day it grows.",
        // 16 Potato
        "- The best season is autumn.\n- The sea and neighbouring crops may change it.",
        // 17 3 Color Potato
        "- The best season is winter.\n- It changes by the sea with many ripe tomatoes around it.\n- It may change once more.",
        // 18 Colorful Potato
        "- The best season is autumn.\n- It changes among ripe Golden Radishes and 3 Color Potatoes.",
        // 19 Pumpkin
        "- The best season is summer.\n- Fruit trees nearby or summer rain may change it.",
        // 20 Pumpkin Apple
        "- The best season is summer.\n- It changes with many ripe apple trees around it.",
        // 21 Murasaki Sikibu
        "- The best season is summer.\n- It changes when every day it grows is a rainy summer day.",
        // 22 Corn
        "- The best season is summer.\n- Surrounded by its own kind, it may change.",
        // 23 Hundred Corn
        "- The best season is autumn.\n- It changes when ripe corn surrounds it.\n- It may change once more.",
        // 24 Thousand Corn
        "- The best season is autumn.\n- It changes when ripe Hundred Corn surrounds it.",
        // 25 Turnip
        "- The best season is spring.\n- Fruit trees nearby or snow may change it.",
        // 26 Peach Turnip
        "- The best season is spring.\n- It changes with many ripe peach trees around it.",
        // 27 Snow Make-Up
        "- The best season is winter.\n- It changes when it snows every day it grows and ripe Snow Cucumbers surround it.",
        // 28 Bell pepper
        "- The best season is summer.\n- Fruit trees or stones nearby may change it.",
        // 29 Bell Lemon
        "- The best season is spring.\n- It changes with many ripe lemon trees around it.",
        // 30 Rock Pepper
        "- The best season is summer.\n- It changes next to a stone with many ripe Stone Tomatoes around it.",
        // 31 Peach
        "- The best season is spring.\n- It may change close to the sea.",
        // 32 Gift of sea
        "- The best season is summer.\n- It changes when one whole side faces the sea.",
        // 33 Fragrance Peach
        "- The best season is summer.\n- It changes by the sea with many ripe Gifts of the Sea around it.",
        // 34 Kaki(Persimmon)
        "- The best season is autumn.\n- Other fruit trees around it may change it.",
        // 35 Kaki Cherry
        "- The best season is autumn.\n- It changes when ripe cherry trees surround it.",
        // 36 Kaki Grapes
        "- The best season is autumn.\n- It changes when it grows all in autumn and ripe grapevines surround it.",
        // 37 Cherry
        "- The best season is summer.\n- Spring water or neighbouring crops may change it.",
        // 38 Small Happy
        "- The best season is spring.\n- It changes when it grows all in spring with water all around it.",
        // 39 Cherry Note
        "- The best season is spring.\n- It changes when ripe Staff Radishes surround it.",
        // 40 Lemon
        "- The best season is winter.\n- Sunny days on soil or neighbouring crops may change it.",
        // 41 Drop Lemon
        "- The best season is summer.\n- It changes among ripe Aqua Tomatoes and Sky Cucumbers.",
        // 42 Yellow Card
        "- The best season is summer.\n- It changes after many sunny days with soil all around it.",
        // 43 Pineapple
        "- The best season is summer.\n- Neighbouring crops or summer snow may change it.",
        // 44 P-Pineapple
        "- The best season is autumn.\n- It changes with many ripe Murasaki Sikibu and Big Eggplants around it.",
        // 45 Snow Pineapple
        "- The best season is summer.\n- It changes when it snows on every summer day it grows.",
        // 46 Banana
        "- The best season is spring.\n- Neighbouring crops may change it.",
        // 47 White Banana
        "- The best season is spring.\n- It changes when ripe turnips surround it.\n- It may change once more.",
        // 48 Choco Banana
        "- The best season is summer.\n- It changes after many thundery days with ripe Dark Carrots all around it.",
        // 49 Grapes
        "- The best season is autumn.\n- Neighbouring crops or water may change it.",
        // 50 Grapes Corn
        "- The best season is autumn.\n- It changes with lots of ripe corn and a little water around it.",
        // 51 Japanese Grapes
        "- The best season is winter.\n- It changes among ripe Snow Make-Ups and tomatoes.",
        // 52 Pear
        "- The best season is autumn.\n- Neighbouring crops or rainy days may change it.",
        // 53 Egg Pear
        "- The best season is summer.\n- It changes when ripe eggplants surround it.",
        // 54 Pure Pear
        "- The best season is spring.\n- It changes after many rainy days with ripe Snow Cucumbers all around it.",
        // 55 Orange
        "- The best season is winter.\n- Grass and stones, or the sea in autumn, may change it.",
        // 56 Grass Orange
        "- The best season is summer.\n- It changes when grass surrounds it and a stone lies beside it.",
        // 57 Sunset Orange
        "- The best season is autumn.\n- It changes when it grows all in autumn close to the sea.",
        // 58 Apple
        "- The best season is autumn.\n- Sunny spring days may change it.",
        // 59 Apple cherry
        "- The best season is spring.\n- It changes when every day it grows is a sunny spring day.\n- It may change once more.",
        // 60 Diamond Apple
        "- The best season is spring.\n- It changes when hail falls every day it grows and ripe Colorful Potatoes surround it.",
        // 61 Spring sparkle
        "- The best season is spring.\n- While it is ripe, the island's season is spring.\n- Combining seeds may give it.",
        // 62 Summer the sun
        "- The best season is summer.\n- While it is ripe, the island's season is summer.\n- Combining seeds may give it.",
        // 63 Autumn dusk
        "- The best season is autumn.\n- While it is ripe, the island's season is autumn.\n- Combining seeds may give it.",
        // 64 Winter Coming
        "- The best season is winter.\n- While it is ripe, the island's season is winter.\n- Combining seeds may give it.",
        // 65 Lotus brilliant
        "- It grows all year round.\n- While it is ripe, every day is sunny.\n- Combining seeds may give it.",
        // 66 Cloud Flower
        "- It grows all year round.\n- While it is ripe, every day is cloudy.\n- Combining seeds may give it.",
        // 67 Rain-ttuce
        "- It grows all year round.\n- While it is ripe, every day is rainy.\n- Combining seeds may give it.",
        // 68 Snowball Orange
        "- It grows all year round.\n- While it is ripe, every day is snowy.\n- Combining seeds may give it.",
        // 69 Thunder quince
        "- It grows all year round.\n- While it is ripe, every day brings thunder.\n- Combining seeds may give it.",
        // 70 Ice fruit
        "- It grows all year round.\n- While it is ripe, every day brings hail.\n- Combining seeds may give it.",
        // 71 Dragon fruit
        "- It grows all year round.\n- Its seed is rarely found while digging.",
    };
}
