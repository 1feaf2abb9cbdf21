== 頼られたい背中
@music daily
@bg harbour_night
午前三時の魚市場で、彼は毎朝箱を三つ積む。
@show 航 fsm
航: %NAME%さん！？　おはようございまっす！　……って、まだ夜っすね！
四つめに手を伸ばすと、日焼けした腕が横からそれを取りあげる。
漁師: 航は、三つまでだ。腰をやるぞ。
@show 航 sm
航: ……うっす。
二十三歳なのに、この町では誰もが彼の頭をなでる。
@music rain
@bg harbour_day fade
@show 航 no
航 no: ……あれ、おれのせいなんす。十五のとき、時化で、兄貴が。
私: （明るい声の継ぎ目が、私には聞こえた）
@music tender
@bg harbour_night fade
@show 航 se
航 se: 四つめ、おれに持たせてください。……%NAME%さんの、四つめ。
三つまでと決められた腕が、いちばん重い箱に手をかける。
