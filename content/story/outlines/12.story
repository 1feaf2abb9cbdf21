== 昼の灯台
@music tender
@bg gallery_night
@show 昴 pose=7
町が眠るころ、彼の一日は始まる。
昴 no: ……あれは第三ともしび丸。あれは、こと座のベガ。あれは、きみの部屋。
私: 私の部屋も、目印なんですか？
昴 sm: 二時まで明かりがついてると、心配になる星。
@music rain
@cutin letter
秋から、灯台は自動になる。通知はたった三行だった。
@cutin off
昴 sad: 機械のほうが正確。いいことだと思う。……でも、そしたら自分は、何を見てればいい？
@music daily
@bg beach_day fade
私は彼を、昼の町へ連れ出した。
@show 昴 pose=4
私: 昼の灯台町も、なかなかでしょう？
昴 surprise: ……海、青いんだ。知ってたけど、知らなかった。
昴 blush: きみの顔も。十二秒より長く見るの、はじめて。
@particles sparkles
昴 love: 困った。……目を離す方法が、わからない。
夜しか知らない灯台守と、朝を迎えにいく物語。
