== 頼られたい背中
@music daily
@bg harbour_day
朝三時に起きて、夜九時には眠ってしまう、町じゅうの弟。
@show 航
航 fsm: %NAME%さん、荷物持つっす！　あっ、飴？　ありがとうございまっす！
航 sad gloom: ……また、もらう側になってる。
八百屋さんも郵便屋さんも、彼を見ると頭をなでる。二十三歳なのに。
@music tension
@bg street_night fade
@particles rain
@sound rain loop
嵐の晩。ホールの雨漏りに途方に暮れていた私の前に、ずぶ濡れの彼が立っていた。
@show 航
私: 航くん、もう十一時だよ。いつもなら寝てる時間……。
航 se: 寝てられないっすよ。%NAME%さんが困ってるのに。
シートを担いで梯子をのぼる背中は、思っていたより、ずっと広かった。
@sound off
@music tender
@bg harbour_dusk fade
@show 航
航 no: ドラムって、みんなが寄りかかる楽器なんす。おれ、そこが好きで。
航 love: だから一回でいいんで。おれに、寄りかかってみませんか。
まっすぐな鼓動が、少しずつ速くなっていく。
