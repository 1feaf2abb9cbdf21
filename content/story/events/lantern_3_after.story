# What 航's route gives once read to an ending: an afternoon three days after the test lighting.
title: 試し点灯のあとの昼下がり

== 試し点灯のあとの昼下がり
@music daily
@bg hall_day fade
@title
試し点灯から三日たった昼下がり。夜光虫の稽古に、最初に来たのは航くんだった。ドラムの前で、スティックを膝にのせて黙っていた。
@show 航 no
航: ……あ。%NAME%さん。
私: 今日は、静かですね。
航 sm: しゃべると、眠いのが声でばれるんで、黙ってたっす。……起きてますよ。ちゃんと。
航くんはスネアの上に、スティックで小さく、ひとつだけ打った。それから、客席の窓のほうを見た。
航 blush: ……坂の、「わたる」の隣の箱。あれ、まつりの晩まで、誰にも貸さないっす。
航 love: まつりの晩も、あの箱に提灯のせましょうね。おれ、予約しときます。
