# What 航's route gives once read to an ending: a morning three days after the test lighting.
title: 試し点灯のあとの朝市

== 試し点灯のあとの朝市
@music daily
@bg harbour_night fade
試し点灯から三日たった朝、三時。航くんは、魚市場の岸壁で箱を洗っていた。いつもの大きな挨拶がなかった。ホースの水の音だけがしていた。
@show 航 no
航: ……あ。%NAME%さん。来てくれたんすか。
私: 航くんの時間に、合わせてみたくて。
航 sm: 今朝は、しゃべると眠気が逃げてく気がして、黙ってたっす。……起きてますよ。ちゃんと。
洗いおえた箱を、彼は岸壁に伏せて並べた。箱の角から、水が細く落ちた。
航 blush: ……坂の、「わたる」の隣の箱。あれ、祭りの晩まで、誰にも貸さないっす。
航 love: 祭りの晩も、あの箱に提灯のせましょうね。おれ、予約しときます。
